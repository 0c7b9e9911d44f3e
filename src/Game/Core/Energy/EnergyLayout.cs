/*
 * Builds the energy pop-up from the refill and economy configs, with one card for the
 * advertisement and one for gems. The buttons are made here but get their click handlers in
 * EnergyPanel, which is attached to the pop-up; only the close button is wired here.
 */
using Wallwarden.Game.Progression.Rewards;

namespace Wallwarden.Game.Core.Energy;

internal static class EnergyLayout
{
    public static EnergyPanel Panel(EnergyUI bar)
    {
        var refill = Config.Load<EnergyRefillConfig>(EnergyRefillConfig.Path);
        var economy = Config.Load<EconomicConfig>(EconomicConfig.Path);
        var forAd = ChunkyButton.Advertisement("WatchAd", "Watch");
        var forGems = new ChunkyButton("BuyForGems", Tone.Blue, $"{refill.GemPrice}", "rewards/gem");

        var popup = new Popup("Energy", "Energy", 920, 860);
        // The regeneration time is turned into minutes with at most one decimal, so 90 seconds
        // reads as 1.5 and 120 as 2.
        popup.Body.Add(new Column(28)).With(
            new Label($"A battle takes {economy.EnergyForPlay} energy", Theme.Caption(40)),
            new Row(28).With(Offer(refill.ForAd, forAd, bolts: 1), Offer(refill.ForGems, forGems, bolts: 3)),
            new Label($"One energy comes back every {economy.EnergyRegenSeconds / 60f:0.#} minutes.", Theme.Note(32)));

        var panel = popup.Attach(new EnergyPanel(popup, forGems, forAd, bar, refill));
        popup.CloseButton.Clicked += panel.CloseMenu;
        return panel;
    }

    /// <summary>
    /// The bolts argument sets only how many pictures are fanned out; the amount shown comes from
    /// the reward entry. For 3, Fan makes places -1, 0 and 1 and orders them -1, 1, 0, so the large
    /// middle picture is added last. For 1, only place 0 remains.
    /// </summary>
    private static Box Offer(LevelRewardEntry energy, Button buy, int bolts) => Panels.Card().Sized(400, 540).With(
        new Node().At(0, -120).With(Panels.Sunburst(330, Theme.Cyan.Faded(0.35f))).With(Fan(energy.Reward.Icon, bolts)),
        new Label($"+{energy.Amount}", Theme.Caption(72)).At(0, 50),
        buy.Sized(340, 120).At(Anchor.Bottom, 0, -32));

    /// <summary>Copies of a picture spread like cards, the middle one largest and in front.</summary>
    private static IEnumerable<Node> Fan(Sprite picture, int count) => Enumerable.Range(-count / 2, count)
        .OrderByDescending(Math.Abs)
        .Select(place => new Image(picture).Sized(place == 0 ? 210 : 150)
            .At(place * 92, Math.Abs(place) * 16).Rotated(place * 12));
}
