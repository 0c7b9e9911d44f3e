namespace Wallwarden.Game.Core.Menus;

/// <summary>Hides its node altogether while it is locked.</summary>
public sealed class SimpleLock : Component, IUnlockable
{
    public void Unlock() => Node.Active = true;

    public void Lock() => Node.Active = false;
}
