// PENDING: later
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

internal static class RateScreen
{
    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Rate");
        ui.Content.Panel(800, 500).CloseButton().Clicked.Bind(ui.View.Close);
        return ui.View;
    }
}
