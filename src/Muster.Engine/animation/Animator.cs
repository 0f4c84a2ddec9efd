namespace Muster.Engine;

/// <summary>Plays one clip at a time, on game time.</summary>
public sealed class Animator : Component
{
    private const float GoldenRatio = 0.618034f;

    private static readonly Roster running = new(nameof(Step), c => ((Animator)c).Step(), c => ref ((Animator)c).slot);
    private static int createdCount;

    public AnimationSet clips = null!;

    /// <summary>At 0 the animator shows only what <see cref="Play"/> sets.</summary>
    public float speed = 1;

    private int slot = Roster.NoSlot;
    private int playCount;
    private float stagger;
    private Dictionary<string, float>? parameters;

    /// <summary>The state being played: the set's first until another is asked for.</summary>
    public AnimationClip? Clip
    {
        get => field ??= clips?.First;
        private set;
    }

    /// <summary>0 at the clip's start and 1 at its end; it counts on beyond, loop or no loop.</summary>
    public float NormalizedTime { get; private set; }

    internal Matrix4x4[]? Pose => Clip?.PoseAt(Clip.Staggered ? NormalizedTime + stagger : NormalizedTime);

    /// <summary>Objects show the new state after the next <see cref="Advance"/>.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        if (clips?.Find(state) is not { } clip)
        {
            Log.Warning($"{this} has no state \"{state}\".");
            return;
        }

        Clip = clip;
        NormalizedTime = float.IsFinite(normalizedTime) ? normalizedTime : 0;
        playCount++;
    }

    public void SetFloat(string parameter, float value) => (parameters ??= [])[parameter] = value;

    public float GetFloat(string parameter) => parameters?.GetValueOrDefault(parameter) ?? 0;

    /// <summary>Moves on by that much time at its <see cref="speed"/>; 0 poses the objects at once.</summary>
    public void Advance(float seconds)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        var before = NormalizedTime;
        NormalizedTime = clip switch
        {
            { TimeParameter: { } parameter } => GetFloat(parameter),
            { Seconds: > 0 } => before + seconds * speed / clip.Seconds,
            _ => 1,
        };
        clip.Apply?.Invoke(SceneObject, clip.Within(NormalizedTime));
        SendEvents(clip, before, NormalizedTime);
    }

    internal static void AdvanceAll() => running.Run();

    protected override void Created() => stagger = Maths.Wrap(createdCount++ % 4096 * GoldenRatio, 1);

    protected override void Enabled() => running.Add(this);

    protected override void Disabled() => running.Remove(this);

    private void Step() => Advance(Time.Delta);

    private void SendEvents(AnimationClip clip, float from, float to)
    {
        var play = playCount;
        foreach (var happening in clip.Events)
        {
            var due = happening.Time + (clip.Loops ? MathF.Ceiling(from - happening.Time) : 0);

            // A receiver may start another state, which ends this one's events.
            for (; due >= from && due < to && play == playCount; due += clip.Loops ? 1 : float.PositiveInfinity)
            {
                if (!SceneObject.Send(happening.Message, happening.Text))
                {
                    Log.Warning($"Nothing on {this} receives the event \"{happening.Message}\".");
                }
            }
        }
    }
}
