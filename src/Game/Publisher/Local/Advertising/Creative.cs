namespace Wallwarden.Game.Publisher.Local.Advertising;

/// <summary>One house advertisement: a scene under a headline, over a row of things to be had.</summary>
public sealed record Creative : IChecked
{
    private const int MostHighlights = 3;

    public required string Headline { get; init; }

    public required string Tagline { get; init; }

    public required Sprite Backdrop { get; init; }

    public required Color Light { get; init; }

    /// <summary>Back to front, which is also the order in which they come on.</summary>
    public required IReadOnlyList<CastMember> Cast { get; init; }

    public required IReadOnlyList<Highlight> Highlights { get; init; }

    public void Check(Checker check) => check.OneTo(MostHighlights, Highlights, nameof(Highlights));
}

public sealed record CastMember : IChecked
{
    public required Sprite Picture { get; init; }

    /// <summary>From the middle of the screen.</summary>
    public required Vector2 At { get; init; }

    /// <summary>How many times its drawn size it is.</summary>
    public required float Size { get; init; }

    public bool Floats { get; init; }

    public void Check(Checker check) => check.Positive(Size, nameof(Size));
}

public sealed record Highlight
{
    public required Sprite Icon { get; init; }

    public required string Caption { get; init; }
}
