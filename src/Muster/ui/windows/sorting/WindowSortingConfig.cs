namespace Zirudi.WindowSystem;

/// <summary>Whether a window's canvas is brought to the front when it opens, and of which layer.</summary>
[Setting]
public sealed class WindowSortingConfig
{
    public bool useWindowSorting;
    public int windowSortingLayerId;

    public bool UseWindowSorting => useWindowSorting;

    public int WindowSortingLayerId => windowSortingLayerId;
}
