/*
 * Plays the opening of the game as a newcomer would: fight, then follow the hints on screen until
 * they end. Fight expects a battle to be loading or running and returns in the main menu, won or
 * lost, so each call must be preceded by something that starts a battle. Progress is read from the
 * saved tutorial keys through LessonsDone.
 */
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Tests.Game;

/// <summary>A new player, who does only what the screen suggests.</summary>
public class FirstHourTests
{
    [Fact]
    public void The_first_launch_leads_through_every_lesson_to_the_third_level()
    {
        using var game = new Driver().Launch().AcceptTerms();

        Fight(game).FollowHints();
        Assert.Equal((1, 1), (LessonsDone(), SaveController.GetTalentLvl()));

        Fight(game.Tap("Sections/Battle").Tap("Play")).FollowHints();
        Assert.Equal(2, LessonsDone());
        game.Tap("Offline/Close").FollowHints();
        Assert.Equal(4, LessonsDone());
        Assert.NotEmpty(SaveController.GetActiveItem(EquipmentType.Weapon));

        game.Tap("Sections/Battle");
        Assert.StartsWith("3. ", Assert.Single(game.Screen.TextsOf("BattleSection/Title")));
        Fight(game.Tap("Play")).FollowHints();
        Assert.True(SaveController.IsLevelComplete(Config.Load<LevelConfig>(LevelConfig.Path).Data[2].Title));
        Assert.Equal(5, LessonsDone());
        Assert.True(game.Screen.Shows("ShopSection"));
        // Nothing may be hinted after a relaunch either, so the finished lessons must have been
        // saved.
        Assert.Null(game.LaunchToMenu().Wait(1).Hinted());
    }

    [Fact]
    public void After_a_lost_first_battle_the_hand_leads_back_to_it()
    {
        using var game = new Driver().Launch().AcceptTerms().WaitForScene(SceneNames.BattleField).Disarmed();
        Fight(game);
        Assert.False(SaveController.IsLevelComplete("Desert"));

        // The first FollowHints has to end in a battle, since Fight waits for that scene; the
        // second fight is won and gives the same progress as a first victory.
        Fight(game.FollowHints()).FollowHints();
        Assert.Equal((1, 1), (LessonsDone(), SaveController.GetTalentLvl()));
    }

    private static int LessonsDone() =>
        Enumerable.Range(0, 5).Count(stage => CoreKeys.Tutorial[(1, stage)].Get() == 0);

    private static Driver Fight(Driver game) =>
        new Autoplay(game.WaitForScene(SceneNames.BattleField)).ToTheEnd()
            .Wait(3).Tap("Continue").WaitForScene(SceneNames.MainMenu);
}
