namespace Wallwarden.Game.Core.Menus;

/// <summary>A pop-up that fades in when opened, and fades out and goes inactive when closed.</summary>
public class MenuBase(Group canvasGroup) : Component
{
    private readonly Group _canvasGroup = canvasGroup;

    public void OpenMenu() => _canvasGroup.FadeInActive();

    public void CloseMenu() => _canvasGroup.FadeOutInactive();
}
