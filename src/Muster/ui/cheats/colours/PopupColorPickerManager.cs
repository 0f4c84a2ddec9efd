/*
 * Opens the picker window on a given colour and lets the opener, which waits for the window to
 * close, read the colour back from the picker.
 */
using Zirudi.WindowSystem;

namespace ColorPickerSystem;

/// <summary>The window round the colour picker. Either of its buttons closes it and keeps the colour shown.</summary>
public sealed class PopupColorPickerManager : Component
{
    public const string WindowName = "popup color picker";

    public Window window = null!;
    public ColorPicker colorPicker = null!;
    public Button buttonClose = null!;
    public Button buttonSelect = null!;

    public Window Window => window;

    /// <summary>
    /// Null when the window or this component on it is not found; ButtonPickColor then leaves its
    /// swatch unchanged.
    /// </summary>
    public static PopupColorPickerManager? OpenStatic(Color color)
    {
        var popup = WindowManager.GetWindow(WindowName)?.Get<PopupColorPickerManager>();
        popup?.Open(color);
        return popup;
    }

    protected override void Created()
    {
        // Both buttons do the same, so neither cancels: the opener reads whatever colour the
        // picker holds.
        buttonClose.Clicked.Add(window.Close);
        buttonSelect.Clicked.Add(window.Close);
    }

    public void Open(Color color)
    {
        window.Open();
        SetColor(color);
    }

    public void SetColor(Color color) => colorPicker.Color = color;

    public Color GetPickedColor() => colorPicker.Color;
}
