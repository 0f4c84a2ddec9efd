namespace ColorPickerSystem;

/// <summary>A swatch, which opens the colour picker and takes on the colour that it closes with.</summary>
public sealed class ButtonPickColor : Component
{
    public Button button = null!;
    public Image image = null!;

    private Routine? timeLineCr;

    public Color CurrentColor
    {
        get => image.Color;
        set => image.Color = value;
    }

    protected override void Created() => button.Clicked.Add(Button_OnClick);

    public void Button_OnClick()
    {
        // The handle is asked, because the routine also ends, without a say, when the swatch is deactivated.
        if (timeLineCr is { HasEnded: false })
        {
            Log.Error("Đang show rồi");
            return;
        }

        timeLineCr = StartRoutine(Pick());
    }

    private IEnumerator Pick()
    {
        if (PopupColorPickerManager.OpenStatic(CurrentColor) is { } popup)
        {
            yield return Wait.Until(() => popup.Window.IsClosing || popup.Window.IsClosed);
            CurrentColor = popup.GetPickedColor();
        }
    }
}
