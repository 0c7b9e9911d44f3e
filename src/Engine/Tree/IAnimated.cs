namespace Wallwarden.Engine.Tree;

/// <summary>Something of the engine's own that moves by itself, after the game's routines have run.</summary>
internal interface IAnimated
{
    void Animate(World world);
}
