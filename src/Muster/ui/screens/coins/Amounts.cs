using System.Globalization;

namespace UISystem;

/// <summary>How the screens write numbers.</summary>
public static class Amounts
{
    /// <summary>99.6 reads 100.</summary>
    public static string Whole(this IFormattable amount) => amount.ToString("0", CultureInfo.InvariantCulture);

    /// <summary>37.5 reads 37.5.</summary>
    public static string Exact(this float amount) => amount.ToString(CultureInfo.InvariantCulture);
}
