namespace Muster.Engine;

/// <summary>Where an object is. World values are worked out on demand and kept until something above moves.</summary>
public sealed class Transform : IDestroyable
{
    private const long Never = -1;

    private Placement local = Placement.Identity;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;

    private Placement localBeforeStep;
    private long movedInStep = Never;
    private long placedInStep = Never;
    private Matrix4x4 drawnMatrix;
    private long drawnInFrame = Never;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Placement Local
    {
        get => local;
        set
        {
            RememberForDrawing(value);
            local = value;
            MarkStale();
        }
    }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => Local = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => Local = local with { Rotation = Quaternion.Normalize(value) };
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => Local = local with { Scale = value };
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned object lies under a stretched one.</summary>
    public Vector3 Scale => (Parent?.Scale ?? Vector3.One) * local.Scale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Refresh();
            return ref matrix;
        }
    }

    /// <summary><see cref="Matrix"/> as it is drawn: between the last two fixed steps for what moved in them.</summary>
    public ref readonly Matrix4x4 DrawnMatrix
    {
        get
        {
            if (drawnInFrame != Time.FrameCount)
            {
                var moving = movedInStep == Time.StepCount;
                var own = (moving ? Placement.Lerp(localBeforeStep, local, Time.StepFraction) : local).ToMatrix();
                drawnMatrix = Parent is { } parent ? own * parent.DrawnMatrix : own;
                drawnInFrame = Time.FrameCount;
            }

            return ref drawnMatrix;
        }
    }

    internal Placement WorldPlacement => new(Position, Rotation, Scale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>An object scaled to nothing has only one point, its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +Z towards a point of the world, unless the object stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        if (worldPoint != Position)
        {
            Rotation = Quaternion.Facing(worldPoint - Position);
        }
    }

    /// <summary>Draws the object where it is now, not on its way there: for a leap made inside a fixed step.</summary>
    public void SkipInterpolation()
    {
        movedInStep = Never;
        placedInStep = Time.StepCount;
    }

    internal void ParentChanged(Placement? keptInWorld)
    {
        SkipInterpolation();
        MarkStale();
        if (keptInWorld is { } kept)
        {
            Position = kept.Position;
            Rotation = kept.Rotation;
            var scale = kept.Scale / (Parent?.Scale ?? Vector3.One);
            LocalScale = float.IsFinite(scale.LengthSquared()) ? scale : LocalScale;
        }
    }

    private void RememberForDrawing(in Placement next)
    {
        if (!Time.IsInFixedStep && movedInStep == Time.StepCount)
        {
            // A change between steps shows in full at once, on top of the step's smooth motion.
            localBeforeStep = new Placement(
                localBeforeStep.Position + (next.Position - local.Position),
                next.Rotation * Quaternion.Conjugate(local.Rotation) * localBeforeStep.Rotation,
                localBeforeStep.Scale + (next.Scale - local.Scale));
        }
        else if (Time.IsInFixedStep && movedInStep != Time.StepCount && placedInStep != Time.StepCount)
        {
            localBeforeStep = local;
            movedInStep = Time.StepCount;
        }
    }

    private void MarkStale()
    {
        // Nothing below is up to date unless this is, so the walk can stop here.
        if (isStale && drawnInFrame == Never)
        {
            return;
        }

        isStale = true;
        drawnInFrame = Never;
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.MarkStale();
        }
    }

    private void Refresh()
    {
        if (isStale)
        {
            var parent = Parent;
            matrix = parent is null ? local.ToMatrix() : local.ToMatrix() * parent.Matrix;
            rotation = parent is null ? local.Rotation : parent.rotation * local.Rotation;
            isStale = false;
        }
    }
}
