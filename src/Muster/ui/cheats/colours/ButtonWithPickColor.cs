namespace ColorPickerSystem;

/// <summary>A button that hands its listeners the colour of a swatch.</summary>
public sealed class ButtonWithPickColor : Component
{
    public Button button = null!;
    public ButtonPickColor buttonPickColor = null!;
    public Action<Color>? onClick;

    protected override void Created() => button.Clicked.Add(() => onClick?.Invoke(buttonPickColor.CurrentColor));
}
