/*
 * Two progress targets that format a Progressor's numbers into a Label on each UpdateTarget. Both
 * rewrite the whole text, and both need richText to be set first, by Reset or by hand.
 */
namespace Zirudi.UI.ProgressSystem;

/// <summary>Writes one number into a label; left alone, a percentage.</summary>
public sealed class ProgressTargetRichText : ProgressTarget
{
    public TargetVariable targetVariable = TargetVariable.AnimateProgress;
    /// <summary>
    /// The percent sign in the format stands outside the braces and is plain text, so the scaling
    /// is done here: 0.256 becomes 25.6 and shows as "26%".
    /// </summary>
    public float multiplier = 100;
    public string textFormat = "{0:0}%";
    public Label richText = null!;

    public override void Reset() => richText = Get<Label>()!;

    public override void UpdateTarget(Progressor progressor) => richText.Text =
        string.Format(textFormat, ProgressUtility.GetTargetVariableValue(progressor, targetVariable) * multiplier);
}

/// <summary>Writes a value and the maximum into a label, as in "3/10".</summary>
public sealed class ProgressTargetRichTextValueAndMaxValueSimple : ProgressTarget
{
    public TargetValue targetValue = TargetValue.AnimateValue;
    public string textFormat = "{0:0}/{1:0}";
    public Label richText = null!;

    public enum TargetValue
    {
        Value,
        AnimateValue,
    }

    public override void Reset() => richText = Get<Label>()!;

    /// <summary>
    /// The maximum is the second argument, {1}, so a format without it shows the value alone.
    /// </summary>
    public override void UpdateTarget(Progressor progressor) => richText.Text = string.Format(
        textFormat, targetValue == TargetValue.Value ? progressor.Value : progressor.AnimateValue, progressor.MaxValue);
}
