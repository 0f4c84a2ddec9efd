/*
 * Maps a target's choice to a property of its progressor. Both lookups read the public properties
 * and not the fields, so whole-number rounding is already applied. With a range of 0 to 10 and a
 * stored 7.5 that reads as 7, Value gives 7, Progress 0.7 and InverseProgress 0.3.
 */
namespace Zirudi.UI.ProgressSystem;

/// <summary>Which progress, from 0 to 1, a target shows.</summary>
public enum TargetProgress
{
    Progress,
    AnimateProgress,
    InverseProgress,
    InverseAnimateProgress,
}

/// <summary>Which number a target shows.</summary>
public enum TargetVariable
{
    MinValue,
    MaxValue,
    Value,
    AnimateValue,
    Progress,
    AnimateProgress,
    InverseProgress,
    InverseAnimateProgress,
}

/// <summary>Reads the number that a target has chosen from its progressor.</summary>
public static class ProgressUtility
{
    public static float GetTargetProgressValue(Progressor progressor, TargetProgress targetProgress) =>
        targetProgress switch
        {
            TargetProgress.Progress => progressor.Progress,
            TargetProgress.AnimateProgress => progressor.AnimateProgress,
            TargetProgress.InverseProgress => progressor.InverseProgress,
            TargetProgress.InverseAnimateProgress => progressor.InverseAnimateProgress,
            _ => Unknown(progressor, $"Not code for targetProgress: {targetProgress}"),
        };

    /// <summary>
    /// The first four are in the units of the range and the rest are shares of it, so another
    /// choice can change the scale of what a target shows.
    /// </summary>
    public static float GetTargetVariableValue(Progressor progressor, TargetVariable targetVariable) =>
        targetVariable switch
        {
            TargetVariable.MinValue => progressor.MinValue,
            TargetVariable.MaxValue => progressor.MaxValue,
            TargetVariable.Value => progressor.Value,
            TargetVariable.AnimateValue => progressor.AnimateValue,
            TargetVariable.Progress => progressor.Progress,
            TargetVariable.AnimateProgress => progressor.AnimateProgress,
            TargetVariable.InverseProgress => progressor.InverseProgress,
            TargetVariable.InverseAnimateProgress => progressor.InverseAnimateProgress,
            _ => Unknown(progressor, $"Not code for targetVariable: {targetVariable}"),
        };

    /// <summary>
    /// Logs and returns a usable number, where an exception would break off the loop over the
    /// remaining targets.
    /// </summary>
    private static float Unknown(Progressor progressor, string error)
    {
        Log.Error(error);
        return progressor.Progress;
    }
}
