/*
 * Reads and writes the value, the animated value and the range. A setter goes to a private Set
 * method, which uses the Move methods to store the clamped number and bring the animated value
 * along, and then calls Publish with flags for what changed. Silent forms take the same path but
 * publish Change.None. Progress setters first turn the share into a value. Getters apply
 * whole-number rounding, while the stored fields keep their fractions.
 */
namespace Zirudi.UI.ProgressSystem;

// Reading and writing. A setter updates the targets and fires events; its silent form only updates the targets.
public sealed partial class Progressor
{
    public float Value { get => Read(value); set => SetValue(value, fire: true); }

    public float AnimateValue
    {
        // In Instant mode readers get the value itself, even if the stored animated value differs.
        get => Read(animateValueMode == AnimateValueMode.Instant ? value : animateValue);
        set => SetAnimateValue(value, fire: true);
    }

    public float MinValue { get => Read(minValue); set => SetMinValue(value, fire: true); }

    public float MaxValue { get => Read(maxValue); set => SetRange(minValue, value, fire: true); }

    /// <summary>
    /// Writing 0.25 in a range of 10 to 20 stores 12.5; with whole numbers that reads as 12, so
    /// Progress comes back as 0.2.
    /// </summary>
    public float Progress { get => ProgressOf(Value); set => Value = ValueAt(value); }

    public float AnimateProgress { get => ProgressOf(AnimateValue); set => AnimateValue = ValueAt(value); }

    public float InverseProgress { get => 1 - Progress; set => Progress = 1 - value; }

    public float InverseAnimateProgress { get => 1 - AnimateProgress; set => AnimateProgress = 1 - value; }

    public bool IsProgressMax => value == maxValue;

    public bool IsProgressMin => value == minValue;

    public bool IsAnimateProgressMax => animateValue == maxValue;

    public bool IsAnimateProgressMin => animateValue == minValue;

    public void SetValueSilent(float newValue) => SetValue(newValue, fire: false);

    public void SetAnimateValueSilent(float newValue) => SetAnimateValue(newValue, fire: false);

    public void SetMinValueSilent(float newValue) => SetMinValue(newValue, fire: false);

    public void SetMaxValueSilent(float newValue) => SetRange(minValue, newValue, fire: false);

    public void SetProgressSilent(float progress) => SetValueSilent(ValueAt(progress));

    public void SetAnimateProgressSilent(float progress) => SetAnimateValueSilent(ValueAt(progress));

    public void SetValueAndAnimateValue(float newValue) => SetBoth(newValue, Change.All);

    public void SetValueAndAnimateValueSilent(float newValue) => SetBoth(newValue, Change.None);

    /// <summary>For tools: sets the value alone, whatever the mode.</summary>
    public void SetValue_Editor(float newValue)
    {
        // Goes past MoveValue, so the animated value is neither copied nor set on its way.
        if (Store(ref value, newValue))
        {
            Publish(Change.ValuePair);
        }
    }

    /// <summary>For tools: sets the animated value alone, whatever the mode.</summary>
    public void SetAnimateValue_Editor(float newValue)
    {
        if (Store(ref animateValue, newValue))
        {
            Publish(Change.AnimatePair);
        }
    }

    private float Read(float stored) => wholeNumbers ? MathF.Floor(stored) : stored;

    /// <summary>
    /// An empty range gives 0 in place of a division by zero. The bounds are the rounded ones, so
    /// 0.2 to 0.8 with whole numbers counts as empty too.
    /// </summary>
    private float ProgressOf(float read) => MinValue == MaxValue ? 0 : (read - MinValue) / (MaxValue - MinValue);

    private float ValueAt(float progress) => Maths.Lerp(minValue, maxValue, progress);

    private void SetValue(float newValue, bool fire)
    {
        if (MoveValue(newValue))
        {
            // In Instant mode MoveValue has changed the animated value as well.
            var change = animateValueMode == AnimateValueMode.Instant ? Change.All : Change.ValuePair;
            Publish(fire ? change : Change.None);
        }
    }

    private void SetAnimateValue(float newValue, bool fire)
    {
        if (MoveAnimateValue(newValue))
        {
            Publish(fire ? Change.AnimatePair : Change.None);
        }
    }

    /// <summary>
    /// Publishes even if nothing moved. In Smooth mode MoveValue may start a follow, which finds
    /// the two numbers equal after its first wait and ends.
    /// </summary>
    private void SetBoth(float newValue, Change change)
    {
        MoveValue(newValue);
        MoveAnimateValue(newValue);
        Publish(change);
    }

    private void SetMinValue(float newValue, bool fire)
    {
        if (newValue != minValue)
        {
            SetRange(newValue, maxValue, fire);
        }
    }

    /// <summary>
    /// The new range is stored first, and both numbers are then stored again to bring them inside
    /// it. A number that stays put still has a new share, hence the progress flags: 4 in 0 to 10
    /// goes from 0.4 to 0.8 when the maximum drops to 5.
    /// </summary>
    private void SetRange(float min, float max, bool fire)
    {
        (minValue, maxValue) = (min, max);
        // Kept because the result of MoveAnimateValue is not enough: in Instant mode MoveValue has
        // already copied the value. With both at 8 and a new maximum of 5, it returns false
        // although 8 became 5.
        var animatedBefore = animateValue;
        var change = MoveValue(value) ? Change.ValuePair : Change.Progress;
        MoveAnimateValue(animateValue);
        change |= animateValue != animatedBefore ? Change.AnimatePair : Change.AnimateProgress;
        Publish(fire ? change : Change.None);
    }

    private bool MoveValue(float newValue)
    {
        if (!Store(ref value, newValue))
        {
            return false;
        }

        if (animateValueMode == AnimateValueMode.Instant)
        {
            animateValue = value;
        }

        FollowIfSmooth();
        return true;
    }

    private bool MoveAnimateValue(float newValue)
    {
        if (!Store(ref animateValue, newValue))
        {
            return false;
        }

        FollowIfSmooth();
        return true;
    }

    private void FollowIfSmooth()
    {
        if (animateValueMode == AnimateValueMode.Smooth)
        {
            StartFollowing();
        }
        else if (!Enum.IsDefined(animateValueMode))
        {
            Log.Error($"Chưa code cho animate value này: {animateValueMode}");
        }
    }

    /// <summary>Stores a number brought into the range, and tells whether that changed anything.</summary>
    private bool Store(ref float stored, float newValue)
    {
        // Not Math.Clamp, which throws while the bounds are crossed on their way to a new range.
        (var before, stored) = (stored, MathF.Max(minValue, MathF.Min(newValue, maxValue)));
        // Compared after clamping: at 10 in a range of 0 to 10, writing 12 counts as no change.
        return stored != before;
    }
}
