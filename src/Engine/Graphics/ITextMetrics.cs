namespace Wallwarden.Engine.Graphics;

public interface ITextMetrics
{
    /// <summary>The width of one line at font size 1.</summary>
    float Measure(ReadOnlySpan<char> line, FontWeight weight);
}
