/*
 * Keeps two numbers in one range: the value, and an animated value that can trail behind it. In
 * Smooth mode a single routine moves the second towards the first, frame by frame, until they are
 * equal; disabling the component stops it and enabling picks it up again. Changes to either number
 * end in Publish, which updates the targets and then raises the events named by its flags.
 */
namespace Zirudi.UI.ProgressSystem;

/// <summary>How the animated value follows the value. In <see cref="Custom"/> it is left to other code.</summary>
public enum AnimateValueMode
{
    Instant,
    Smooth,
    Custom,
}

/// <summary>An event of a <see cref="Progressor"/>.</summary>
public sealed class ProgressorBindableEvent : Signal<float>;

/// <summary>A value in a range, a second one that follows it, and the targets that show them.</summary>
public sealed partial class Progressor : Component
{
    public float minValue;
    public float maxValue = 1;
    public float value;
    public AnimateValueMode animateValueMode;
    public float animateValue;

    /// <summary>Units to a second of game time.</summary>
    public float animateValueSpeed = 2;

    /// <summary>Readers see every value rounded down.</summary>
    public bool wholeNumbers;

    public List<ProgressTarget> listProgressTarget = [];
    public ProgressorBindableEvent onValueChanged = new();
    public ProgressorBindableEvent onProgressChanged = new();
    public ProgressorBindableEvent onAnimateValueChanged = new();
    public ProgressorBindableEvent onAnimateProgressChanged = new();

    /// <summary>
    /// Null when no follow is under way, which is what allows the next one to start.
    /// </summary>
    private Routine? crAnimateValueMachine;

    public AnimateValueMode AnimateValueMode
    {
        get => animateValueMode;
        set
        {
            if (animateValueMode == value)
            {
                return;
            }

            animateValueMode = value;
            if (value == AnimateValueMode.Smooth)
            {
                StartFollowing();
                return;
            }

            // The stored animated value stays where the routine left it.
            StopFollowing();
            if (!Enum.IsDefined(value))
            {
                Log.Error($"Not code for AnimateValueMode: {value}");
            }
        }
    }

    public float AnimateValueSpeed { get => animateValueSpeed; set => animateValueSpeed = value; }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            if (wholeNumbers != value)
            {
                wholeNumbers = value;
                // Rounding affects the numbers that targets and listeners read, though no stored
                // one has moved.
                Publish(Change.All);
            }
        }
    }

    /// <summary>False if it is there already.</summary>
    public bool AddProgressTarget(ProgressTarget target)
    {
        if (listProgressTarget.Contains(target))
        {
            return false;
        }

        listProgressTarget.Add(target);
        // Shows the present state at once, since the next Publish may be long in coming.
        target.UpdateTarget(this);
        return true;
    }

    public bool RemoveProgressTarget(ProgressTarget target) => listProgressTarget.Remove(target);

    public int CountProgressTarget() => listProgressTarget.Count;

    public void ForeachListProgressTarget(Action<ProgressTarget> action) => listProgressTarget.ForEach(action);

    protected override void Enabled() => StartFollowing();

    protected override void Started() => Publish(Change.All);

    protected override void Disabled() => StopFollowing();

    private void StartFollowing()
    {
        if (IsRunning && animateValue != value)
        {
            // A running routine is kept: it reads the value anew in each frame, so a new goal
            // needs no restart.
            crAnimateValueMachine ??= StartRoutine(Follow());
        }
    }

    private void StopFollowing()
    {
        crAnimateValueMachine?.Stop();
        crAnimateValueMachine = null;
    }

    private IEnumerator Follow()
    {
        // With this wait the routine cannot end inside StartRoutine, where the null set at its end
        // would be overwritten by the assignment in StartFollowing.
        yield return Wait.Frame;
        while (animateValue != value)
        {
            // At speed 2 and frames of 0.02 seconds a step is 0.04, so going from 0 to 1 takes
            // about 25 frames. The loop ends only when a step lands on the value exactly.
            animateValue = Maths.MoveTowards(animateValue, value, animateValueSpeed * Time.Delta);
            Publish(Change.AnimatePair);
            yield return Wait.Frame;
        }

        crAnimateValueMachine = null;
    }

    /// <summary>Updates the targets, and then fires the events of what has changed.</summary>
    private void Publish(Change change)
    {
        Log.Guard(static progressor => progressor.UpdateTargets(), this);
        // Each event reads its number when it is raised, so if a listener changes the value, the
        // later events carry the new one.
        if (change.HasFlag(Change.Value))
        {
            onValueChanged.Raise(Value);
        }

        if (change.HasFlag(Change.Progress))
        {
            onProgressChanged.Raise(Progress);
        }

        if (change.HasFlag(Change.AnimateValue))
        {
            onAnimateValueChanged.Raise(AnimateValue);
        }

        if (change.HasFlag(Change.AnimateProgress))
        {
            onAnimateProgressChanged.Raise(AnimateProgress);
        }
    }

    private void UpdateTargets()
    {
        // An UpdateTarget must not add or remove targets, as a List that changes under foreach
        // makes it throw.
        foreach (var target in listProgressTarget)
        {
            target.UpdateTarget(this);
        }
    }

    /// <summary>
    /// A number that moves takes its progress with it, hence the pairs; a new range can change
    /// progress alone. None still updates the targets.
    /// </summary>
    [Flags]
    private enum Change
    {
        None = 0,
        Value = 1,
        Progress = 2,
        AnimateValue = 4,
        AnimateProgress = 8,
        ValuePair = Value | Progress,
        AnimatePair = AnimateValue | AnimateProgress,
        All = ValuePair | AnimatePair,
    }
}
