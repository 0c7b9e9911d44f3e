namespace Wallwarden.Game.Core.Menus;

/// <summary>A value over its maximum, as a sliding bar and as "12/30".</summary>
public class ProgressBarSlider(Meter mask, Label? text) : Component
{
    private const float SlideSeconds = 0.5f;

    private readonly Meter _mask = mask;
    private readonly Label? _text = text;

    public void UpdateBar(int value, int maxValue) => UpdateBar(value, maxValue, $"{value}", $"{maxValue}");

    public void UpdateBar(long value, long maxValue, string valueText, string maxValueText)
    {
        _text?.Text = $"{valueText}/{maxValueText}";
        _mask.TweenValue((float)value / maxValue, SlideSeconds);
    }
}

/// <summary>The same on a filled image.</summary>
public sealed class ProgressBar(FillMask mask, Label? text) : ProgressBarSlider(mask, text);
