namespace Wallwarden.Engine.Tree;

/// <summary>A component that is called at every fixed step while its node is live, before contacts are found.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate(float step);
}
