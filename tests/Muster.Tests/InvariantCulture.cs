using System.Globalization;
using System.Runtime.CompilerServices;

namespace Muster.Tests;

/// <summary>
/// Runs the tests in the invariant culture, as the game runs, whatever the locale of whoever starts them: a test that
/// writes a number into content or reads one from a program's output would otherwise pass only in some.
/// </summary>
/// <remarks>A test of what the game does in another culture sets that culture itself.</remarks>
internal static class InvariantCulture
{
    [ModuleInitializer]
    internal static void Set()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
    }
}
