/*
 * Drives scene, manager, menu and widget basics through a scripted Driver and checks what a player
 * would see, hear or be able to tap. xUnit builds a new instance for each test case, so no game
 * state passes from one case to another, and Dispose closes the driver. The menu cases win a
 * level, launch to the menu and then tap controls by name, with thenWait deciding how far a fade
 * has run when the next tap lands.
 */
using Wallwarden.Game.Core.Effects;
using Wallwarden.Game.Core.Levels;
using Wallwarden.Game.Core.Money;
using Wallwarden.Game.Core.Settings;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Widgets;

namespace Wallwarden.Tests.Game.Core;

public sealed class FoundationTests : IDisposable
{
    private readonly Driver _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// 90,001 seconds is one day (86,400), one hour (3,600) and one second, so the day and hour are
    /// shown and the second is dropped. Days are not padded to two digits, and a negative time
    /// reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59, "00:59", "00m:59s")]
    [InlineData(3600, "01:00", "01h:00m")]
    [InlineData(90_001, "1:01", "1d:01h")]
    [InlineData(-5, "00:00", "00m:00s")]
    public void Countdowns_show_their_two_largest_units(int seconds, string plain, string lettered)
    {
        var label = new Label(Theme.Caption(30));
        Assert.Equal((plain, lettered), (label.SetTime(seconds, false), label.SetTime(seconds, true)));
    }

    [Fact]
    public void A_manager_is_made_on_demand_a_duplicate_destroys_itself_and_a_new_scene_brings_its_own()
    {
        // The factory returns no nodes, so the managers read below can't come from the scene and
        // have to be made by Instance itself.
        _game.World.Scenes.Register("bare", () => []);
        _game.World.Scenes.LoadNow("bare");
        var (money, levels) = (MoneySystem.Instance, SceneTransitionData.Instance);
        // No step runs between attaching and the checks, so the duplicate has to give way during
        // Attach.
        var duplicate = _game.World.Scenes.Current.Add(new Node()).Attach(new MoneySystem());
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(money, MoneySystem.Instance);

        var next = new MoneySystem();
        // The new manager sits on an inactive node and must still replace the old one. The scene
        // brings no SceneTransitionData, so that instance has to outlive the change.
        _game.World.Scenes.Register("next", () => [new Node().Inactive().Having(next)]);
        _game.World.Scenes.LoadNow("next");
        Assert.Same(next, MoneySystem.Instance);
        Assert.Same(levels, SceneTransitionData.Instance);
    }

    [Fact]
    public void A_scene_changes_behind_the_overlay_even_from_stopped_time_and_takes_taps_during_the_hold()
    {
        _game.HavingWon(1).LaunchToMenu();
        var (oldScene, overlay) = (_game.World.Scenes.Current, TransitionController.Instance);
        // With time stopped, a fade that ran on scaled time would never end; the change must also
        // set the scale back to 1.
        _game.World.TimeScale = 0;

        overlay.Open(SceneNames.MainMenu);
        Assert.False(_game.CanTap("Settings"));
        // The overlay is still fully opaque 0.9 after the change while taps already pass through
        // it; 0.7 later it is gone.
        _game.WaitUntil(() => oldScene.IsDestroyed, "the change").Wait(0.9);
        Assert.Equal((1, 1), (overlay.Node.Alpha, _game.World.TimeScale));
        Assert.True(_game.CanTap("Settings"));

        _game.Wait(0.7);
        Assert.Equal(0, overlay.Node.Alpha);
    }

    [Fact]
    public void A_panel_reopened_during_its_closing_fade_stays_open()
    {
        // The panel is reopened 0.1 into its closing fade. The last wait of 1 gives that fade time
        // to hide the panel if it had not been cancelled.
        _game.HavingWon(1).LaunchToMenu().Tap("Settings").Tap("Settings/Close", thenWait: 0.1).Tap("Settings", thenWait: 1);
        Assert.True(_game.CanTap("SoundOn"));

        _game.Tap("Settings/Close");
        Assert.False(_game.Find<SettingsPanel>().IsLive);
    }

    [Fact]
    public void A_double_click_that_closes_a_pop_up_presses_nothing_behind_it_and_a_separate_click_works_at_once()
    {
        _game.HavingWon(1).LaunchToMenu().Tap("Map").DoubleTap("Levels/Close");
        // Both must be untappable: the first click closed Levels, and the second must not have
        // opened Settings behind it.
        Assert.False(_game.CanTap("Levels/Close") || _game.CanTap("Settings/Close"));

        _game.Tap("Map").Tap("Levels/Close", thenWait: 0.1).Tap("Lobby/Gifts");
        Assert.True(_game.CanTap("Gifts/Close"));

        _game.Tap("Gifts/Close").Tap("Settings");
        Assert.True(_game.CanTap("Settings/Close"));
    }

    [Fact]
    public void Sound_switched_off_stays_off_after_a_restart_and_is_heard_as_soon_as_it_is_switched_on()
    {
        // The SoundOn control is the one shown while sound is on, so tapping it switches sound
        // off. Clearing Heard drops what was played before that.
        _game.HavingWon(1).LaunchToMenu().Tap("Settings").Tap("SoundOn");
        _game.Audio.Heard.Clear();

        _game.LaunchToMenu().Tap("Settings").Tap("SoundOff");
        Assert.Empty(_game.Audio.Heard);

        _game.Tap("Settings/Close");
        Assert.Single(_game.Audio.Heard);
    }

    [Fact]
    public void A_render_texture_is_set_up_on_the_images_own_material_and_a_missing_one_is_logged()
    {
        var (texture, material) = (new RenderTexture(new Vector2(64)), new Material());
        var bare = new Image();
        _game.Log.Expect("[AutoRT] RenderTexture");
        _game.World.Root
            .Having(new AutoRenderTextureConfigurator(texture, new Image { Material = material }, useSRGB: false))
            .Having(new AutoRenderTextureConfigurator(null, bare));
        _game.Step();

        // The texture must land on the material the image already had. With no texture, the bare
        // image gets no material at all.
        Assert.Same(texture, material.Texture);
        Assert.Equal(
            new TextureSettings(TextureFormat.Linear, TextureWrap.Clamp, TextureFilter.Bilinear, false), texture.Settings);
        Assert.Null(bare.Material);
        Assert.Contains("[AutoRT] RenderTexture не назначен!", _game.Log.Lines);
    }
}
