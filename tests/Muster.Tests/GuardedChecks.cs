using Xunit.Sdk;

namespace Muster.Tests;

/// <summary>
/// For tests that check inside callbacks the game runs under a guard: there a failed assertion is caught and logged as
/// an exception, so such a test has to read the log as well.
/// </summary>
internal static class GuardedChecks
{
    private static readonly string FailedCheck = typeof(XunitException).Namespace + ".";

    /// <summary>Fails if anything was logged as a problem, giving a check that failed in a callback first.</summary>
    public static void AssertNoProblems(this Rig rig)
    {
        var problems = rig.Log.Problems;
        var failed = problems.Find(line => line.StartsWith(FailedCheck, StringComparison.Ordinal));
        Assert.True(failed is null, $"A check failed inside a callback: {failed}");
        Assert.Empty(problems);
    }
}
