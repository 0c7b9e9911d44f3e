namespace Wallwarden.Game.Core.Menus;

/// <summary>Disables a button and swaps its looks while it is locked.</summary>
public sealed class ButtonLock(Button button, Node? active, Node? disable) : IUnlockable
{
    private readonly Button _button = button;
    private readonly Node? _active = active;
    private readonly Node? _disable = disable;

    public void Unlock() => SetOpen(true);

    public void Lock() => SetOpen(false);

    private void SetOpen(bool isOpen)
    {
        _button.Interactable = isOpen;
        ExtensionsMethods.SwitchEnableObjects(isOpen, _active, _disable);
    }
}
