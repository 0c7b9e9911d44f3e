using System.Globalization;
using System.Xml;

namespace Wallwarden.Engine.Graphics;

/// <summary>
/// A picture under <c>assets/art</c>, or one part of it. A part is a top-level group with an <c>id</c> and a
/// <c>data-pivot</c>; it has the size of the whole picture, so that parts drawn over each other make the whole.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, string file, Vector2 size)
    {
        Name = name;
        File = file;
        Size = size;
    }

    public string Name { get; }

    public string File { get; }

    /// <summary>The size at which the picture was drawn, in canvas pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The id of the group that this sprite shows, or null for the whole picture.</summary>
    public string? PartId { get; private init; }

    /// <summary>The point that a part turns about, measured from the picture's centre.</summary>
    public Vector2 Pivot { get; private init; }

    /// <summary>The picture's parts, back to front.</summary>
    public IReadOnlyList<Sprite> Parts => field ??= ReadParts();

    /// <summary>The ids of <see cref="Parts"/>, in their order.</summary>
    internal string?[] PartIds => field ??= [.. Parts.Select(part => part.PartId)];

    public override string ToString() => PartId is null ? Name : $"{Name}#{PartId}";

    internal static Sprite Read(string name, string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        return new Sprite(name, file, LastPair(svg.GetAttribute("viewBox") ?? throw new XmlException("It has no viewBox.")));
    }

    private static Vector2 LastPair(string numbers)
    {
        var words = numbers.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(
            float.Parse(words[^2], CultureInfo.InvariantCulture), float.Parse(words[^1], CultureInfo.InvariantCulture));
    }

    private List<Sprite> ReadParts()
    {
        List<Sprite> parts = [];
        using var svg = XmlReader.Create(File);
        while (svg.Read())
        {
            if (svg is { NodeType: XmlNodeType.Element, Depth: 1 } && svg.GetAttribute("data-pivot") is { } pivot)
            {
                parts.Add(new Sprite(Name, File, Size) { PartId = svg.GetAttribute("id"), Pivot = LastPair(pivot) - (Size / 2) });
            }
        }

        return parts;
    }
}
