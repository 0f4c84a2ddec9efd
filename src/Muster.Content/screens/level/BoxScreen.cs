// PENDING: later
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

internal static class BoxScreen
{
    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Box");
        ui.Content.Panel(800, 500).CloseButton().Clicked.Bind(() => { ui.View.Close(); UISystem.UIController.Instance!.ButtonNextLevel_OnClick(true); });
        return ui.View;
    }
}
