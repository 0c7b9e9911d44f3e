/*
 * Builds the piggy bank's popup and wires it up. Build creates the nodes, attaches the
 * PiggyBankPanel that fills and updates them, and connects the events: the button calls
 * BreakPiggyBank, and the panel's Broken starts the animation that Pig made. The scene knows
 * nothing of gem counts, and the panel nothing of the scene.
 */
namespace Wallwarden.Game.Events.PiggyBank;

internal static class PiggyBankLayout
{
    /// <summary>
    /// Both clip sets use this name, so one trigger name starts pig and hammer.
    /// </summary>
    private const string Hit = "Hit";

    private static readonly ClipSet PigMoves = new()
    {
        Default = new Clip(2.6f, new Track(Channel.Rotation, -2, 2, -2), new Track(Channel.Scale, 1, 1.03f, 1)) { Loops = true },
        Triggers = { [Hit] = new Clip(0.6f, new Track(Channel.Scale, 1, 0.8f, 1.14f, 0.96f, 1)) },
    };

    /// <summary>
    /// Has no Default clip, unlike the pig, so the hammer is given no idle motion.
    /// </summary>
    private static readonly ClipSet HammerMoves = new()
    {
        Triggers = { [Hit] = new Clip(0.5f, new Track(Channel.Rotation, 0, -75, -55, -20, 0)) },
    };

    private static readonly ParticleStyle Gems = new("rewards/gem")
    {
        Burst = 26,
        Life = (0.9f, 1.4f),
        Speed = (700, 1400),
        Direction = (-50, 50),
        Gravity = 2400,
        Size = (52, 88),
        Spin = 300,
    };

    public static PiggyBankPanel Build()
    {
        var amount = new IconLabel("rewards/gem", "", 76);
        var bar = Bar.WithCount(Color.Hex(0xf25fae), 720, 64);
        var smash = new ChunkyButton("Break", Tone.Gold, "Break it for free", "events/hammer", 48).Sized(600, 140);
        var (scene, playBreak) = Pig();

        var popup = new Popup("Piggy", "Piggy bank", 900, 1240);
        popup.Body.Add(new Column(24)).With(
            scene,
            amount.Named("Amount"),
            bar.Node,
            new Label(
                $"Battles drop gems into it. It holds {PiggyBankPanel.FullMark} at most, so break it in time.", Theme.Note(32))
                .Sized(720, 90),
            smash);

        var panel = popup.Attach(new PiggyBankPanel(popup, bar, amount.Label, smash));
        smash.Clicked += panel.BreakPiggyBank;
        // Tied to Broken and not to the click, because BreakPiggyBank returns early when the bank
        // is empty.
        panel.Broken += playBreak;
        popup.CloseButton.Clicked += panel.Close;
        return panel;
    }

    /// <summary>
    /// Returns the scene with a closure over its animators, particles and sound, so that those stay
    /// local.
    /// </summary>
    private static (Node Scene, Action PlayBreak) Pig()
    {
        var pig = new Animator(PigMoves).With(new Image("events/piggy-bank").Sized(560, 495));
        var hammer = new Animator(HammerMoves) { Pivot = new Vector2(-50, 70) }.At(290, -150)
            .With(new Image("events/hammer").Sized(190));
        var gems = new ParticleEffect(Gems);
        var sound = new AudioSource("chest-open");
        // The sunburst is 1100 across, wider than the 800 by 570 card, so the mask cuts it off.
        var light = new Mask { CornerRadius = 22 }.Fill(Theme.Line).With(Panels.Sunburst(1100, Color.White.Faded(0.45f)));
        return (Panels.Card(Tone.Blue.Lip).Sized(800, 570).With(light, pig, hammer, gems), PlayBreak);

        void PlayBreak()
        {
            hammer.SetTrigger(Hit);
            pig.SetTrigger(Hit);
            gems.Play();
            sound.Play();
        }
    }
}
