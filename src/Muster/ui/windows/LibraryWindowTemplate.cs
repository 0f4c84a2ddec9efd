using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>The starter templates that new windows can be copied from.</summary>
public sealed class LibraryWindowTemplate : TemplateLibrary<Window>
{
    public static LibraryWindowTemplate? Instance =>
        field ??= Resources.LoadAll<LibraryWindowTemplate>("Zirudi").FirstOrDefault();
}
