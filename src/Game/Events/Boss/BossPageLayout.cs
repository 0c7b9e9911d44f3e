namespace Wallwarden.Game.Events.Boss;

internal static class BossPageLayout
{
    /// <summary>The window of the damage rewards and of the shop: a picture with a summary beside it, over a list.</summary>
    public static Popup Build(string name, string title, string icon, Node summary, ScrollView list)
    {
        var popup = new Popup(name, title, 1000, 1610);
        popup.Body.With(
            Panels.Card(Theme.Red.Mix(Theme.Ink, 0.55f)).Sized(928, 230).At(Anchor.Top, 0, -10)
                .With(new Image(icon).Sized(190).At(Anchor.Left, 36), summary.Fill(260, 22, 30, 24)),
            Panels.Well().Fill(0, 236, 0, 0).With(list.Fill()));
        return popup;
    }
}
