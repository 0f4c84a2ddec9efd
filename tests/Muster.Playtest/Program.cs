/*
 * Picks a playtest command from the command line and turns its outcome into the exit code. Run
 * matches the arguments and returns the command's own code; Main catches the two expected kinds of
 * failure and writes them to the error stream. Other exceptions pass through.
 */
namespace Muster.Playtest;

internal static class Program
{
    private const string Usage = """
        usage: playtest campaign [--seed N] [--levels N] [--player good|idle]
               playtest monkey [--seed N] [--frames N]
               playtest shots DIR [name filter]
               playtest bench
               playtest sounds DIR
               playtest scribble DIR
               playtest payouts DIR coin|character
               playtest level DIR
               playtest desktop DIR
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\n{Usage}");
            // Kept apart from the 1 of a FatalException, so a script can tell a mistyped command
            // from a failed one.
            return 2;
        }
        catch (FatalException fault)
        {
            // As the game does: content with a mistake in it is told in one line.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>
    /// The patterns fix the number of arguments as well as the words: "bench" with anything after
    /// it, or "payouts" with another prize, ends at the last arm. Only campaign and monkey accept a
    /// tail of any length, which they get as Options. Words are matched in exact letter case.
    /// </summary>
    private static int Run(string[] arguments) => arguments switch
    {
        ["campaign", .. var options] => Campaign.Run(new Options(options)),
        ["monkey", .. var options] => MonkeyCommand.Run(new Options(options)),
        ["shots", var folder] => ShotsCommand.Run(folder, ""),
        ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
        ["bench"] => BenchCommand.Run(),
        ["sounds", var folder] => SoundsCommand.Run(folder),
        ["scribble", var folder] => ScribbleCommand.Run(folder),
        ["payouts", var folder, var prize] when prize is "coin" or "character" => PayoutsCommand.Run(folder, prize),
        ["level", var folder] => LevelCommand.Run(folder),
        ["desktop", var folder] => DesktopCommand.Run(folder),
        _ => throw new UsageException("Which command?"),
    };
}
