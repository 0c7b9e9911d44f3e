/*
 * Builds the battle page and connects it to the level list. The constructor makes the pictures,
 * labels and buttons and hands them as a LevelShowcase to a BattleMenuSection, which fills them
 * in. The Map and Chests buttons open the same list through OpenList and differ in where it
 * scrolls. Picking a level there raises LevelSelected, which plays the dust and the island's
 * landing. List comes from a property initialiser, so its pop-up exists when the constructor
 * passes it to the section.
 */
using Wallwarden.Game.Battle.Enemies;
using Wallwarden.Game.Core.Effects;
using Wallwarden.Game.Core.Energy;
using Wallwarden.Game.Events.BattlePass;

namespace Wallwarden.Game.Progression.LevelSelection;

/// <summary>The battle section: the selected level's island, the ways to the level list, and Play.</summary>
internal sealed class BattleSectionLayout
{
    /// <summary>The room for the enemy's picture; it stands on the bottom edge.</summary>
    private static readonly Vector2 Stage = new(560, 460);

    private static readonly Clip Hovering = new(4.4f, new Track(Channel.Y, -12, 12, -12)) { Loops = true };
    private static readonly Clip Landing = new(0.7f, new Track(Channel.Scale, 0.6f, 1.08f, 0.98f, 1));
    /// <summary>
    /// The last key repeats the third, so the button rests before the next beat.
    /// </summary>
    private static readonly Clip Beating = new(2.4f, new Track(Channel.Scale, 1, 1.04f, 1, 1)) { Loops = true };

    private static readonly ParticleStyle Motes = new("fx/spark")
    {
        Rate = 3,
        Life = (1.6f, 2.8f),
        Speed = (14, 40),
        Direction = (-20, 20),
        Area = new Vector2(700, 760),
        Size = (18, 40),
        EndScale = 0.3f,
        Colors = [Color.White, Theme.Gold],
    };

    /// <summary>
    /// A single burst, set off when a level is picked, while Motes come at a steady rate once the
    /// page is active.
    /// </summary>
    private static readonly ParticleStyle Dust = new("fx/puff")
    {
        Burst = 14,
        Life = (0.7f, 1.1f),
        Speed = (500, 900),
        Drag = 3,
        Size = (90, 150),
        Spin = 90,
    };

    public BattleSectionLayout(EnergyUI energy, EnergyPanel energyPanel, BattlePassUIController battlePass)
    {
        var title = new Label(Theme.Caption(76)).Named("Title").Sized(630, 100).At(Anchor.Top, 0, 200);
        var land = new Image().Sized(720, 620);
        var enemy = EnemyPreview();
        // Two nested animators keep the clips apart: the outer one scales the island as it lands,
        // the inner one moves it up and down. The enemy stands at 22 - 460 / 2 = -208, which puts
        // its picture's bottom edge 22 below the island's middle.
        var island = new Animator(Landing).With(new Animator(Hovering).With(
            land, new Image("fx/shadow").Sized(260, 80), enemy.Node.At(0, 22 - (Stage.Y / 2))));
        var dust = new ParticleEffect(Dust);

        var levels = new ChunkyButton("Map", Tone.Purple, "Levels", "menu/map", 42).Sized(304, 116);
        var chestCount = new IconLabel("chests/ready", "", 46);
        var chestDot = Marks.Dot().At(Anchor.TopRight, 8, -10).Inactive();
        Chests = new ChunkyButton("Chests", Tone.Purple, chestCount).Sized(304, 116).With(chestDot);

        var price = new IconLabel("rewards/energy", "", 40).At(0, 48);
        Play = new ChunkyButton("Play", Tone.Gold, new Label("Play", Theme.Caption(84)).At(0, -26), price).Sized(632, 204);

        // Play sits in a wrapper of its own size that carries the beat, so the pulse does not
        // write to the button's own scale.
        Page = new Node().Fill().With(
            new Node().At(0, -30).With(
                Panels.Sunburst(1500, Color.White.Faded(0.13f)),
                new Image("fx/glow") { Color = Theme.Gold.Faded(0.45f) }.Sized(900).At(0, -60),
                dust,
                island,
                new ParticleEffect(Motes) { PlaysOnActivation = true }),
            title,
            new Row(24).At(Anchor.Bottom, 0, -320).With(levels, Chests),
            new Animator(Beating).Sized(Play.Size.X, Play.Size.Y).At(Anchor.Bottom, 0, -76).With(Play));

        var showcase = new LevelShowcase(title, chestCount.Label, price.Label, land, enemy, chestDot);
        Section = Page.Attach(new BattleMenuSection(showcase, List.Popup, energy, energyPanel, battlePass));
        Play.Clicked += Section.Play;
        levels.Clicked += () => OpenList(atReadyChest: false);
        Chests.Clicked += () => OpenList(atReadyChest: true);

        var arrival = Page.Attach(new ParticlesAnimation([dust], [], [island]));
        // SelectLevel raises this after it has closed the list and updated the section, so the
        // island that lands already shows the new level.
        List.Bind(Section).LevelSelected += () =>
        {
            arrival.PlayParticles(0);
            arrival.PlayAnimation(0);
        };
    }

    public Node Page { get; }

    public LevelListLayout List { get; } = new();

    public BattleMenuSection Section { get; }

    public Button Chests { get; }

    public Button Play { get; }

    /// <summary>Drawn through a texture, so that it fades with its section as one picture and not limb by limb.</summary>
    private static EnemyLevelVisualizer EnemyPreview()
    {
        var texture = new RenderTexture(Stage);
        var camera = new TextureCamera(texture);
        var picture = new Image().Sized(Stage.X, Stage.Y);
        return new Node().With(camera, picture)
            .Having(new AutoRenderTextureConfigurator(texture, picture))
            .Attach(new EnemyLevelVisualizer(camera, Enemy));
    }

    private static Figure Enemy(EnemyLook look)
    {
        const float Largest = 2.3f;

        // Fits the sprite into 86% of the stage, 481.6 by 395.6, and takes the tighter ratio. A
        // 200 by 400 sprite gets 0.989; a 100 by 100 one could take 3.956 and is held at 2.3.
        var fit = Stage * 0.86f / look.Sprite.Size;
        return look.Build(Math.Min(Largest, Math.Min(fit.X, fit.Y))).At(Anchor.Bottom, 0, -10);
    }

    private void OpenList(bool atReadyChest)
    {
        Section.OpenLevelSelection();
        List.Present(atReadyChest);
    }
}
