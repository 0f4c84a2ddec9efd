/*
 * Plays the game for a given number of frames as a series of lives on one temporary save folder,
 * then prints the findings and a JSON summary. Play draws each life's length and seed from one
 * Random, and Live runs it as an Outing that adds to the shared tally. The loop ends only because
 * outings move tally.Frames forward.
 */
using System.Text.Json;

namespace Muster.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on one save, over many starts of the game.</summary>
public static class MonkeyCommand
{
    private const int LongestLife = 40_000;

    public static int Run(Options options)
    {
        var (seed, frames) = (options.Number("--seed", 1), options.Number("--frames", 100_000));
        options.RefuseOthers();
        var tally = Play(seed, frames);
        tally.Findings.ToList().ForEach(Console.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frames = tally.Frames,
            exceptions = tally.Exceptions.Count,
            stuck = tally.Stuck.Count,
            miscounts = tally.Miscounts.Count,
            starts = tally.Starts,
            rescues = tally.Rescues,
            presses = tally.Presses,
        }));
        // The exit code is 1 as soon as there is a single finding.
        return tally.Findings.Any() ? 1 : 0;
    }

    public static Tally Play(int seed, int frames)
    {
        using var folder = new TempFolder();
        var (random, tally) = (new Random(seed), new Tally());
        while (tally.Frames < frames)
        {
            // Now and then the game is closed while it still boots.
            var life = 1 + random.Next(random.Next(8) == 0 ? 300 : Math.Min(LongestLife, frames / 2));
            // The last life is cut at the total, which makes until equal end and so asks for the
            // closing rescue.
            tally = Live(folder.Path, random.Next(), tally, Math.Min(tally.Frames + life, frames), frames);
        }

        return tally;
    }

    private static Tally Live(string folder, int seed, Tally tally, int until, int end) => Fresh.Run(() =>
    {
        new Outing(folder, seed, tally).Last(until, endWithRescue: until == end);
        return tally;
    });
}
