// PENDING: later
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

internal static class SpinScreen
{
    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Spin");
        ui.Content.Panel(800, 500).CloseButton().Clicked.Bind(ui.View.Close);
        return ui.View;
    }
}
