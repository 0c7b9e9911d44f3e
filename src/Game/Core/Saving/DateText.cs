using System.Globalization;

namespace Wallwarden.Game.Core.Saving;

/// <summary>The one form in which times are stored: 12/31/2026 23:59:59, without fraction or zone.</summary>
public static class DateText
{
    private const string Form = "MM/dd/yyyy HH:mm:ss";

    public static string Format(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    /// <summary>Null for any other text, and for a time so near the calendar's ends that adding to it would overflow.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) &&
        time.Year is > 1 and < 9999
            ? time
            : null;
}
