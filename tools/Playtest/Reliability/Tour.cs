namespace Wallwarden.Playtest.Reliability;

/// <summary>A look at each part of the game that spends nothing but a battle's energy, whatever the save lets it see.</summary>
internal static class Tour
{
    private const double FadeSeconds = 0.35;

    private static readonly string[] Sections = ["Shop", "Gear", "Upgrades", "Boss", "Battle"];

    public static void OfTheMenu(Driver game)
    {
        Start(game);
        foreach (var section in Sections)
        {
            game.TryTap($"Sections/{section}", FadeSeconds);
        }

        foreach (var entry in game.Screen.Controls.Where(control => Screen.PathOf(control).Contains("Lobby/")))
        {
            game.TryTap(entry, FadeSeconds);
            game.TryTap("Close", FadeSeconds);
        }
    }

    /// <summary>Comes back a day later, with the energy that has come by then, and plays up to the first card.</summary>
    public static void OfABattle(Driver game)
    {
        game.Clock.Advance(TimeSpan.FromDays(1));
        if (Start(game).Scene == SceneNames.MainMenu)
        {
            Start(game.FollowHints()).Tap("Play");
        }

        var player = new Autoplay(game.WaitForScene(SceneNames.BattleField));
        player.Until(() => player.Taken.Count > 0);
    }

    private static Driver Start(Driver game)
    {
        game.Launch().WaitUntil(() => game.Scene != SceneNames.Loading || game.CanTap("Accept"), "the loading to end");
        game.TryTap("Accept");
        game.WaitUntil(() => game.Scene != SceneNames.Loading, "the first scene").WaitForScene(game.Scene);
        while (game.TryTap("Rewards/Continue", FadeSeconds))
        {
        }

        return game;
    }
}
