namespace Zirudi.ViewAnimSystem;

/// <summary>Whether a view's canvas is brought to the front when it opens, and of which layer.</summary>
[Setting]
public sealed class ViewSortingConfig
{
    public bool useViewSorting;
    public int viewSortingLayerId;

    public bool UseViewSorting => useViewSorting;

    public int ViewSortingLayerId => viewSortingLayerId;
}
