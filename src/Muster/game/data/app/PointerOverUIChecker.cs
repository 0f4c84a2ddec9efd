/// <summary>Tells a press on the interface from one on the world.</summary>
public static class PointerOverUIChecker
{
    /// <summary>Whether any element lies under the first finger, or without one under the mouse.</summary>
    public static bool IsOverUI() =>
        Canvases.Raycast(Input.Touches is [var first, ..] ? first.Position : Input.PointerPosition).Count > 0;
}
