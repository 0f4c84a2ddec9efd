namespace Muster.Engine;

/// <summary>Writes where each limb is at a normalized time, as a matrix in the model's space.</summary>
public delegate void LimbPoser(float time, Span<Matrix4x4> limbs);

/// <summary>Sends <paramref name="Message"/> to the animated object when a normalized time passes.</summary>
public readonly record struct ClipEvent(float Time, string Message, string? Text = null);

/// <summary>One state of an animator. It poses a model's limbs, sets properties of objects, or both.</summary>
public sealed class AnimationClip(string name, float seconds)
{
    public const int MaxLimbs = 9;

    // Poses are kept in steps, so that all the models at the same step can be drawn together.
    private const float PosesPerSecond = 60;

    private readonly Matrix4x4[]?[] poses =
        new Matrix4x4[Math.Max(1, (int)MathF.Ceiling(seconds * PosesPerSecond)) + 1][];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>Each model shows this loop from a point of its own, so that a crowd is out of step.</summary>
    public bool Staggered { get; init; }

    /// <summary>For a model that has left the ground.</summary>
    public bool HidesShadow { get; init; }

    public LimbPoser? Limbs { get; init; }

    /// <summary>Given the animator's object and a time from 0 to 1, sets whatever the clip animates.</summary>
    public Action<SceneObject, float>? Apply { get; init; }

    /// <summary>The animator parameter that is this clip's normalized time, in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The limbs at a normalized time; the array is shared and must not be changed.</summary>
    public Matrix4x4[]? PoseAt(float normalizedTime)
    {
        if (Limbs is null)
        {
            return null;
        }

        var step = (int)(Within(normalizedTime) * (poses.Length - 1) + 0.5f);
        if (poses[step] is not { } pose)
        {
            poses[step] = pose = new Matrix4x4[MaxLimbs];
            Array.Fill(pose, Matrix4x4.Identity);
            Limbs((float)step / (poses.Length - 1), pose);
        }

        return pose;
    }

    /// <summary>Brings any normalized time into 0 to 1.</summary>
    internal float Within(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);
}
