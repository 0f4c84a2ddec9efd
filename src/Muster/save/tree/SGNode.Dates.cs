/*
 * Keeps dates and times in a node as text in one of three fixed forms. The setters format the
 * value and pass it to SetString, which does the locking and marking. The getters all go through
 * ReadDateTime, which tries the forms in turn, and fall back to the default when the node is
 * Undefined or its text is empty or null. Other text throws a FormatException, and a number or
 * object node throws in GetString.
 */
using System.Globalization;

namespace Zirudi.SaveGameSystem;

// Dates and times are String nodes. Every getter reads all three forms.
public sealed partial class SGNode
{
    public static readonly DateTime DefaultDateTime = DateTime.MinValue;
    public static readonly DateTime DefaultDate = DateTime.MinValue;
    public static readonly DateTime DefaultTime = DateTime.MinValue;

    /// <summary>
    /// Used both to write and to match exactly, so changing a form makes text already stored in it
    /// unreadable. Fractions of a second and the Kind are not kept: 14:05:09.750 comes back as
    /// 14:05:09.
    /// </summary>
    private const string DateTimeFormat = "dd-MM-yyyy HH:mm:ss";
    private const string DateFormat = "dd-MM-yyyy";
    private const string TimeFormat = "HH:mm:ss";

    public DateTime DateTimeValue { get => GetDateTime(); set => SetDateTime(value); }

    public DateTime DateValue { get => GetDate(); set => SetDate(value); }

    public DateTime TimeValue { get => GetTime(); set => SetTime(value); }

    public DateTime GetDateTime() => GetDateTime(DefaultDateTime);

    public DateTime GetDateTime(DateTime defaultValue) => ReadDateTime() ?? defaultValue;

    public DateTime GetDate() => GetDate(DefaultDate);

    /// <summary>
    /// Cuts the time off a stored date-time, and gives today for a time stored alone. The default
    /// is returned uncut.
    /// </summary>
    public DateTime GetDate(DateTime defaultValue) => ReadDateTime()?.Date ?? defaultValue;

    public DateTime GetTime() => GetTime(DefaultTime);

    /// <summary>A time of day that was stored alone comes back on today's date.</summary>
    public DateTime GetTime(DateTime defaultValue) => ReadDateTime() ?? defaultValue;

    public void SetDateTime(DateTime value) => SetString(value.ToString(DateTimeFormat, CultureInfo.InvariantCulture));

    public void SetDate(DateTime value) => SetString(value.ToString(DateFormat, CultureInfo.InvariantCulture));

    public void SetTime(DateTime value) => SetString(value.ToString(TimeFormat, CultureInfo.InvariantCulture));

    /// <summary>Compares hour, minute and second, and nothing else.</summary>
    public bool EqualsTime(DateTime otherTimeValue) => AreSameTimeOfDay(TimeValue, otherTimeValue);

    /// <summary>
    /// The Times family compares with this too, since a stored time comes back on today's date and
    /// its date part says nothing.
    /// </summary>
    internal static bool AreSameTimeOfDay(DateTime a, DateTime b) =>
        (a.Hour, a.Minute, a.Second) == (b.Hour, b.Minute, b.Second);

    /// <summary>
    /// Exact matching wants two digits for the hour and no stray spaces: 09:05:00 fits the time
    /// form, 9:05:00 does not.
    /// </summary>
    private static bool TryParse(string text, string format, out DateTime value) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out value);

    private DateTime? ReadDateTime()
    {
        var text = GetString();
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }

        // The order does not affect the result, as a text can fit only one of the forms.
        if (TryParse(text, DateTimeFormat, out var value) || TryParse(text, DateFormat, out value))
        {
            return value;
        }

        // Only the time of day is taken from the parse; the date comes from Time.Now, so the same
        // text reads differently after midnight. The Kind is set to Unspecified to agree with the
        // other two forms.
        return TryParse(text, TimeFormat, out value)
            ? DateTime.SpecifyKind(Time.Now.Date + value.TimeOfDay, DateTimeKind.Unspecified)
            : throw new FormatException("String was not recognized as a valid DateTime.");
    }
}
