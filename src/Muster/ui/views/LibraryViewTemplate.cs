using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>The starter templates that new views can be copied from.</summary>
public sealed class LibraryViewTemplate : TemplateLibrary<ViewAnim>
{
    public static LibraryViewTemplate? Instance =>
        field ??= Resources.LoadAll<LibraryViewTemplate>("Zirudi").FirstOrDefault();
}
