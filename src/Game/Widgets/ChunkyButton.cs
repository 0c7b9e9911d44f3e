namespace Wallwarden.Game.Widgets;

/// <summary>The game's button: a glossy face on a darker lip. It lightens under the pointer and greys when disabled.</summary>
public sealed class ChunkyButton : PlainButton
{
    private const float Radius = 30;
    private const float LipHeight = 12;

    private readonly Box _lip = new Box(Theme.Outlined(default, Radius)).Fill();
    private readonly Box _face =
        new Box(default, Radius - Theme.Line).Fill(Theme.Line, Theme.Line, Theme.Line, Theme.Line + LipHeight);
    private readonly Box _gloss = new Box(Color.White.Faded(0.32f), 6).At(Anchor.Top, 0, 14);

    /// <summary>A button whose face holds any content, laid out about the face's centre.</summary>
    public ChunkyButton(string name, Tone tone, params Node[] content)
        : base(name)
    {
        Tone = tone;
        Face = new Node().Fill(Theme.Line, Theme.Line, Theme.Line, Theme.Line + LipHeight).With(content);
        this.Sized(360, 120).With(new Box(Theme.Ink.Faded(0.3f), Radius).Fill(0, 8, 0, -8), _lip, _face, _gloss, Face);
    }

    /// <summary>A button with a caption, and perhaps an icon before it.</summary>
    public ChunkyButton(string name, Tone tone, string caption, string? icon = null, float textSize = 44)
        : this(name, tone, icon is null ? new Label(caption, Theme.Caption(textSize)) : new IconLabel(icon, caption, textSize))
    {
    }

    public Node Face { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    }

    /// <summary>A square button that shows only an icon.</summary>
    public static ChunkyButton Icon(string name, Tone tone, string icon, float side = 112) =>
        new ChunkyButton(name, tone, new Image(icon).Sized(side * 0.6f)).Sized(side);

    /// <summary>A button that plays an advertisement, and says so with the play sign.</summary>
    public static ChunkyButton Advertisement(string name, string caption, float textSize = 44) =>
        new(name, Tone.Green, caption, "ui/ad", textSize);

    protected override void Arrange() => _gloss.Size = new Vector2(Size.X - 48, 12);

    protected override void OnStateChanged()
    {
        var tone = Interactable ? Tone : Tone.Grey;
        _lip.Color = tone.Lip;
        _face.Color = Interactable && IsHovered ? tone.Face.Mix(Color.White, 0.18f) : tone.Face;
    }
}
