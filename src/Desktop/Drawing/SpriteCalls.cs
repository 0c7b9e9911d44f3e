namespace Wallwarden.Desktop.Drawing;

/// <summary>How a run of sprites from one atlas page goes to Skia.</summary>
public enum SpriteCalls
{
    /// <summary>One call for each sprite, which suits the CPU: there a mesh takes twice as long.</summary>
    OneEach,

    /// <summary>A mesh for each full batch, and one call for each sprite left over: this suits a graphics card.</summary>
    Meshes,

    /// <summary>
    /// The whole run as meshes, whatever its length: as few as lengths that are powers of two allow, and nothing one by
    /// one. The bench draws one of its floors so.
    /// </summary>
    WholeRuns,
}
