/*
 * Builds five buttons, each with a lit star at zero alpha over its socket, and turns a tap into a
 * rating of 1 to 5. Pick sets Stars before it raises Picked, so a handler reads the new rating.
 */
namespace Wallwarden.Game.Publisher.Local;

/// <summary>A row of stars, lit up to the one that was tapped last.</summary>
internal sealed class StarPicker : Grid
{
    private const int Count = 5;
    private const float Side = 132;

    private readonly List<Image> _lights = [];

    public StarPicker()
        : base(Count, gap: 14)
    {
        // Each pass has its own stars variable, so each click handler keeps its own number.
        foreach (var stars in Enumerable.Range(1, Count))
        {
            var socket = new Image("ui/star-socket").Sized(Side);
            _lights.Add(new Image("ui/star").Sized(Side).Faded(0));
            Add(new PlainButton($"Star{stars}").Sized(Side).With(socket, _lights[^1])).Clicked += () => Pick(stars);
        }
    }

    public event Action? Picked;

    public int? Stars { get; private set; }

    private void Pick(int stars)
    {
        Stars = stars;
        foreach (var (index, light) in _lights.Index())
        {
            // The index counts from zero: 3 stars light 0 to 2 and fade out 3 and 4. The delay
            // grows from 0 to 0.16 seconds along the row.
            light.TweenAlpha(index < stars ? 1 : 0, 0.15f).Delayed(index * 0.04f);
        }

        Picked?.Invoke();
    }
}
