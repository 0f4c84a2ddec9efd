namespace Zirudi.UI.ProgressSystem;

/// <summary>Moves a rectangle from one anchored position to another.</summary>
public sealed class ProgressTargetTwoAnchoredPosition : ProgressShareTarget
{
    public Rect targetMove = null!;
    public Vector3 anchoredPositionA;
    public Vector3 anchoredPositionB;

    protected override void Show(float progress) =>
        targetMove.AnchoredPosition3D = Vector3.Lerp(anchoredPositionA, anchoredPositionB, Maths.Clamp01(progress));
}

/// <summary>Moves an object from the place of one object to that of another.</summary>
public sealed class ProgressTargetTwoPoint : ProgressShareTarget
{
    public Transform targetMove = null!;
    public Transform pointA = null!;
    public Transform pointB = null!;

    protected override void Show(float progress) =>
        targetMove.Position = Vector3.Lerp(pointA.Position, pointB.Position, Maths.Clamp01(progress));
}
