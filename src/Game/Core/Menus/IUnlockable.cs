namespace Wallwarden.Game.Core.Menus;

/// <summary>A control that opens as levels are won.</summary>
public interface IUnlockable
{
    void Unlock();

    void Lock();
}
