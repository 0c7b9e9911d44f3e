/*
 * Saves named screenshots of running games and searches the nodes on screen for faults a player
 * would notice, keeping the findings for the whole run. Take does the work: it shoots the picture,
 * passes each shown node to ProblemWith, then adds what LessonCover reports about the tutorial.
 * Chapters running in parallel share one album, so the problems sit in a concurrent queue and the
 * count rises through Interlocked.
 */
using System.Collections.Concurrent;

namespace Wallwarden.Playtest.Gallery;

/// <summary>Takes the gallery's pictures, and notes whatever a player would see to be wrong in them.</summary>
public sealed class Album(string folder, int seed)
{
    private readonly string _folder = folder;
    private readonly int _seed = seed;
    private readonly ConcurrentQueue<string> _problems = [];
    private int _count;

    public IReadOnlyCollection<string> Problems => _problems;

    public int Count => _count;

    public Driver NewGame() => new(_seed);

    public void Take(Driver game, string name)
    {
        game.Shoot(Path.Combine(_folder, name + ".png"));
        Interlocked.Increment(ref _count);
        foreach (var node in game.Screen.Shown)
        {
            if (ProblemWith(node) is { } problem)
            {
                _problems.Enqueue($"{name}: {Screen.PathOf(node)}: {problem}");
            }
        }

        foreach (var problem in LessonCover.Problems(game))
        {
            _problems.Enqueue($"{name}: {problem}");
        }
    }

    /// <summary>
    /// The first matching arm wins, so a node yields at most one problem: an overflowing label is
    /// not also reported as too small.
    /// </summary>
    private static string? ProblemWith(Node node) => node switch
    {
        Label { Overflows: true } label => $"\"{label.Text}\" overflows its box",
        Label { Text.Length: > 0, FontSize: < Label.SmallestSize } label => $"\"{label.Text}\" is too small to read",
        Label label when label.Closest<Field>() is null && SticksOut(label, label.Closest<Button>()) =>
            $"\"{label.Text}\" sticks out of its button or off the canvas",
        Image { Sprite: null, Material: null } => "the picture is missing",
        Button when SticksOut(node, null) => "the control is off the canvas",
        _ => null,
    };

    private static bool SticksOut(Node node, Node? frame)
    {
        const float Slack = 12;

        // What a mask holds may be scrolled past the canvas edge, so it is judged only when it has
        // a button for its frame.
        if (frame is null && node.Closest<Mask>() is not null)
        {
            return false;
        }

        // With a frame, the bounds are the button's grown by 12 and only left and right count;
        // without one they are the canvas grown by 1, on all four sides.
        var (inner, outer) = (node.CanvasBounds, frame?.CanvasBounds.Grown(Slack) ?? Canvas.Bounds.Grown(1));
        return inner.Min.X < outer.Min.X || inner.Max.X > outer.Max.X ||
            (frame is null && (inner.Min.Y < outer.Min.Y || inner.Max.Y > outer.Max.Y));
    }
}
