namespace Wallwarden.Game.Progression.Offline;

/// <summary>The two labels that show a row of the income table.</summary>
public sealed record RateLabels(Label CoinText, Label ExpText)
{
    public void Show(OfflineReward rates)
    {
        CoinText.Text = $"{rates.CoinsPerHour}/h";
        ExpText.Text = $"{rates.ExpPerHour}/h";
    }
}
