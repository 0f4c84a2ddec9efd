/*
 * Turns a currency's name into its MoneyType, and amounts into text for labels. The two icon
 * methods join the results of ToString and GetTextIcon, differing only in which comes first.
 * Numbers are formatted through StringFormat in the invariant culture, so they look the same
 * whatever the device's language.
 */
using System.Globalization;

namespace GameDataSystem.Money;

/// <summary>Currencies and amounts as text.</summary>
public static class MoneyExtension
{
    private static readonly Dictionary<string, MoneyType> dictStringToType = new()
    {
        ["coin"] = MoneyType.Coin,
        ["gem"] = MoneyType.Gem,
    };

    public static MoneyType FromString(string moneyType)
    {
        // Keys are lower case, so "Coin" matches too; the invariant form keeps a Turkish locale
        // from turning "COIN" into a text with a dotless i.
        var id = moneyType.ToLowerInvariant();
        if (dictStringToType.TryGetValue(id, out var type))
        {
            return type;
        }

        Log.Error("Chưa code loại money này: " + id);
        return MoneyType.Null;
    }

    /// <summary>The tag that makes a label draw the currency's icon.</summary>
    public static string GetTextIcon(this MoneyType moneyType) => moneyType switch
    {
        MoneyType.Coin => "<sprite=\"coin\" index=0>",
        MoneyType.Gem => "<sprite=\"gem\" index=0>",
        _ => " Null",
    };

    public static string StringFormat(string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// At most two decimals are shown: 1234.567 gives "1,234.57" with the separator and "1234.57"
    /// without.
    /// </summary>
    public static string ToString(this MoneyType moneyType, decimal amount, bool thousandsSeparator) =>
        StringFormat(thousandsSeparator ? "{0:#,##0.##}" : "{0:0.##}", amount);

    public static string ToStringWithIcon(this MoneyType moneyType, decimal amount, bool thousandsSeparator) =>
        ToString(moneyType, amount, thousandsSeparator) + GetTextIcon(moneyType);

    public static string ToStringWithIconReverse(this MoneyType moneyType, decimal amount, bool thousandsSeparator) =>
        GetTextIcon(moneyType) + ToString(moneyType, amount, thousandsSeparator);
}
