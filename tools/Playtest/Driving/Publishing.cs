namespace Wallwarden.Playtest.Driving;

/// <summary>What a player does about the terms and advertisements.</summary>
public static class Publishing
{
    private const string Accept = "TermsPanel/Accept";
    private const string Advertisement = "Advertisement";
    private const double SettleSeconds = 0.6;

    /// <summary>Waits for the terms panel of a first launch, and accepts it.</summary>
    public static Driver AcceptTerms(this Driver driver) =>
        driver.WaitUntil(() => driver.CanTap(Accept), "the terms panel").Tap(Accept, thenWait: 0);

    public static bool IsShowingAd(this Driver driver) => driver.CanTap($"{Advertisement}/Close");

    /// <summary>Sits through the advertisement that a tap has just opened, and so earns its reward.</summary>
    public static Driver WatchAd(this Driver driver, double thenWait = SettleSeconds) => driver
        .WaitUntil(driver.IsShowingAd, "an advertisement", timeoutSeconds: 1)
        .WaitUntil(() => !driver.IsShowingAd(), "the advertisement to end")
        .Wait(thenWait);

    /// <summary>Closes the advertisement early, which earns nothing.</summary>
    public static Driver SkipAd(this Driver driver, double thenWait = SettleSeconds) =>
        driver.Tap($"{Advertisement}/Close", thenWait);
}
