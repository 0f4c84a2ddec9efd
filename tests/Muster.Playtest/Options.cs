/*
 * Cuts the arguments into pairs and hands them out by name, removing each pair as it is read. What
 * is left at the end is a mistake, so RefuseOthers has to come after the last Number or Choice.
 */
namespace Muster.Playtest;

/// <summary>A command's "--name value" pairs. A mistake in them is a <see cref="UsageException"/>.</summary>
public sealed class Options(string[] arguments)
{
    /// <summary>
    /// An odd count leaves a last piece of one: in "--seed 5 --levels", Take skips the lone
    /// "--levels" and RefuseOthers reports it.
    /// </summary>
    private readonly List<string[]> unread = [.. arguments.Chunk(2)];

    public int Number(string name, int fallback) => Take(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) && number >= 0 => number,
        _ => throw new UsageException($"{name} takes a whole number"),
    };

    public T Choice<T>(string name, T fallback) where T : struct, Enum => Take(name) switch
    {
        // Enum.TryParse also accepts digits, so IsDefined is needed to turn down a number that no
        // member has.
        null => fallback,
        var text when Enum.TryParse<T>(text, ignoreCase: true, out var choice) && Enum.IsDefined(choice) => choice,
        _ => throw new UsageException($"{name} takes {string.Join(" or ", Enum.GetNames<T>()).ToLowerInvariant()}"),
    };

    public void RefuseOthers()
    {
        if (unread is [[var name, ..], ..])
        {
            throw new UsageException($"{name} is no option here, or lacks its value");
        }
    }

    /// <summary>
    /// Removes just the first match, so an option given twice is caught by RefuseOthers.
    /// </summary>
    private string? Take(string name) =>
        unread.Find(pair => pair.Length == 2 && pair[0] == name) is { } found && unread.Remove(found) ? found[1] : null;
}

/// <summary>The command line makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);
