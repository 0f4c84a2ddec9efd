namespace Muster.Playtest;

internal static class Program
{
    private const string Usage = "usage: playtest shots DIR [name filter] | sounds DIR | scribble DIR";

    private static int Main(string[] arguments) => arguments switch
    {
        ["shots", var folder] => ShotsCommand.Run(folder, ""),
        ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
        ["sounds", var folder] => SoundsCommand.Run(folder),
        ["scribble", var folder] => ScribbleCommand.Run(folder),
        _ => Refuse(),
    };

    private static int Refuse()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
