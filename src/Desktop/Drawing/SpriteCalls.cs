namespace Wallwarden.Desktop.Drawing;

/// <summary>How a run of sprites from one atlas page goes to Skia.</summary>
public enum SpriteCalls
{
    /// <summary>One call for each sprite, which suits the CPU: there a mesh takes twice as long.</summary>
    OneEach,

    /// <summary>
    /// Each run as meshes, as few as lengths that are powers of two allow, down to a short few, and one call for each
    /// sprite of a run shorter than that or left over: this suits a graphics card.
    /// </summary>
    Meshes,

    /// <summary>
    /// The whole run as meshes, whatever its length: as few as lengths that are powers of two allow, and nothing one by
    /// one. The bench draws one of its floors so.
    /// </summary>
    WholeRuns,
}
