using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Game.Publisher.Consent;

/// <summary>Reopens the consent service's privacy options. It is there only where those are required.</summary>
public sealed class UICMPSettingsButton(Button button) : Component
{
    private readonly Button m_button = button;

    public static void OnCMPButtonClick() => AdsManager.ShowCMPFlow();

    protected override void OnCreate() => m_button.Clicked += OnCMPButtonClick;

    protected override void OnActivate() => Node.Active = AdsManager.IsGDPR();
}
