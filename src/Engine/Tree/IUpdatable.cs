namespace Wallwarden.Engine.Tree;

/// <summary>A component that is called once a frame while its node is live.</summary>
public interface IUpdatable
{
    /// <param name="deltaTime">The frame's length in scaled seconds.</param>
    void Update(float deltaTime);
}
