using System.Globalization;

namespace Zirudi.AnalyticsSystem;

/// <summary>A user property that is sent only when its value has changed.</summary>
public sealed class UserProperty<T>(string name, T lastValue)
{
    public string name { get; } = name;

    /// <summary>The value last accepted. One that was refused is tried again at the next call.</summary>
    public T LastValue => lastValue;

    public void SetIfChanged(T currentValue) => SetIfChanged_PadLeft(currentValue, 0);

    public void SetIfChanged_PadLeft(T currentValue, int totalWidth, char paddingChar = ' ')
    {
        if (EqualityComparer<T>.Default.Equals(currentValue, lastValue))
        {
            return;
        }

        var text = Convert.ToString(currentValue, CultureInfo.InvariantCulture) ?? "";
        if (AnalyticsManager.SetUserProperty(name, text.PadLeft(totalWidth, paddingChar)))
        {
            lastValue = currentValue;
        }
    }
}
