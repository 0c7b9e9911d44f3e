namespace Wallwarden.Game.Events.Passes;

/// <summary>The button that switches a track on, and the text that takes its place afterwards.</summary>
public sealed record TrackSwitch(Button BuyButton, Node HeldText)
{
    public void Show(bool isHeld) => ExtensionsMethods.SwitchEnableObjects(isHeld, HeldText, BuyButton);
}
