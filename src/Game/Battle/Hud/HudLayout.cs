/*
 * Builds the battle's overlay in its constructor and exposes the pieces that the caller has to
 * place or drive. The pause button goes through GameSessionUI, which opens the pause menu and
 * stops the game, and the resume button takes the same way back. The pause overlay is not added to
 * Top, so the caller has to put it in the scene itself. HitNumbers stands apart and needs no
 * instance.
 */
using Wallwarden.Game.Battle.Effects;

namespace Wallwarden.Game.Battle.Hud;

/// <summary>What lies over the field: the figures along the top, the pause overlay and the hit numbers.</summary>
internal sealed class HudLayout
{
    private const float Margin = 28;

    private static readonly BoxStyle Dusk = new(Theme.Ink.Faded(0.55f)) { FillBottom = Theme.Ink.Faded(0) };

    /// <param name="leave">What the pause overlay's home button does.</param>
    public HudLayout(bool isDungeon, Action leave)
    {
        var title = new Label(isDungeon ? "Dragon's Lair" : "", Theme.Caption(56)).Sized(680, 72).At(Anchor.Top, 0, 22);
        var timer = new Label("00:00", Theme.Caption(38, Theme.Parchment)).Named("Timer").Sized(300, 48).At(Anchor.Top, 0, 94);
        var level = new Label("Lvl.1", Theme.Caption(32)).Fill();
        // The bar and the level card share a centre line: 164 + 25 and 157 + 32 both give 189.
        var bar = new Bar(isDungeon ? Theme.Gold : Theme.Cyan).Sized(900, 50).At(Anchor.TopRight, -Margin, 164);
        // Stays null outside the dungeon, where GameSessionUI.SetDmg then does nothing.
        var damage = isDungeon ? new Label("0", Theme.Caption(48, Theme.Gold)) : null;
        var pauseButton = ChunkyButton.Icon("Pause", Tone.Blue, "ui/pause", 120).At(Anchor.TopLeft, Margin, Margin);
        SpeedButton = new ChunkyButton("Speed", Tone.Blue, SpeedText).Sized(144, 120).At(Anchor.TopRight, -Margin, Margin);

        Top = new Node().Named("Hud").Fill().With(
            new Box(Dusk).Sized(Canvas.Width, 300).At(Anchor.Top),
            title,
            timer,
            bar,
            Panels.Card(Theme.Panel, 32).Sized(164, 64).At(Anchor.TopLeft, Margin, 157).With(level),
            pauseButton,
            SpeedButton);
        if (damage is not null)
        {
            // The bar ends at 164 + 50 = 214, so the pill starts 18 below it.
            Top.Add(Panels.Pill(new Image("ui/swords").Sized(64), damage).Named("Damage").At(Anchor.Top, 0, 232));
        }

        // Made here and not in PauseOverlay, because its click needs UI, and UI can't be built
        // before the pause menu.
        var resume = new ChunkyButton("Resume", Tone.Green, "Resume", "ui/play", 52).Sized(600, 140);
        Pause = PauseOverlay(resume, leave);
        UI = Top.Attach(new GameSessionUI(title, level, timer, damage, bar, Pause));
        pauseButton.Clicked += UI.Pause;
        resume.Clicked += UI.Resume;
    }

    public Node Top { get; }

    public GameSessionUI UI { get; }

    public PauseMenu Pause { get; }

    public Button SpeedButton { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the label is ready when the
    /// speed button takes it.
    /// </summary>
    public Label SpeedText { get; } = new("x1", Theme.Caption(44));

    public static Node HitNumbers()
    {
        // The size is divided by the scale that the label starts with, so the two cancel. If that
        // scale were 0.5, the style would be set at 84 and still show at 42.
        var style = Theme.Caption(42).AtSize(42 / HitPopupPool.StartScale) with { IsStamped = true };
        return new Node().Having(new HitPopupPool(() => new Label(style).Scaled(HitPopupPool.StartScale)));
    }

    private static PauseMenu PauseOverlay(Button resume, Action leave)
    {
        // Both faces sit in the one button, and PauseMenu switches between them.
        var on = new IconLabel("ui/sound-on", "Sound on", 44);
        var off = new IconLabel("ui/sound-off", "Sound off", 44);
        var sound = new ChunkyButton("Sound", Tone.Blue, on, off).Sized(600, 124);
        var home = new ChunkyButton("Home", Tone.Red, "Leave battle", "ui/home").Sized(600, 124);
        var buttons = new Column(32) { Padding = new Insets(70, 120, 70, 64) }.With(resume, sound, home);
        var window = new Framed(Panels.Card(Theme.Panel, 48), buttons).With(new Ribbon("Paused", 480).At(Anchor.Top, 0, -56));

        var canvas = new Group().Named("Paused").Fill().Hidden().With(Panels.Backdrop(), window);
        var menu = canvas.Attach(new PauseMenu(canvas, on, off, home));
        sound.Clicked += menu.ToggleSound;
        home.Clicked += leave;
        return menu;
    }
}
