/*
 * Checks how UrlOpener hands a link to an outside program and what it reports back. One test
 * writes a small shell script as the opener, which records its arguments and then exits, fails,
 * dies or lingers; the other names an opener that does not exist and expects a refusal at once.
 */
using System.Runtime.Versioning;
using Muster.Desktop;

namespace Muster.Tests.Desktop;

public sealed class UrlOpenerTests
{
    /// <summary>
    /// Holds characters that a shell would act on, so a link passed through one would not arrive
    /// whole.
    /// </summary>
    private const string Page = "https://example.com/terms?a=1&b=$(touch%20made);rm%20-rf%20x";

    /// <summary>Openers by what they do with a link, and whether the game should count it as shown.</summary>
    public static TheoryData<string, bool> Openers => new()
    {
        { "exit 0", true },
        { "exit 3", false },
        { "kill -9 $$", false },
        { "exec sleep 600", true },
    };

    [Theory]
    [MemberData(nameof(Openers))]
    [UnsupportedOSPlatform("windows")]
    public async Task An_opener_is_handed_the_link_alone_and_its_answer_is_told_within_the_bound(
        string does, bool shown)
    {
        using var folder = new TempFolder();
        var opener = Path.Combine(folder.Path, "opener");
        var given = Path.Combine(folder.Path, "given");
        // Ends each argument with a bar, so the file shows where one stops and the next begins,
        // and writes them before the script does anything else.
        await File.WriteAllTextAsync(opener, $"#!/bin/sh\nprintf '%s|' \"$@\" > '{given}'\n{does}\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute | UnixFileMode.UserWrite);

        // With a bound of one second, the opener that sleeps for 600 is still running when the
        // answer comes, and counts as shown.
        var opening = new UrlOpener(opener, ["--first"], seconds: 1).Open(Page);
        var told = await opening.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal(shown, told);
        Assert.Equal($"--first|{new Uri(Page).AbsoluteUri}|", await File.ReadAllTextAsync(given));
        Assert.False(File.Exists(Path.Combine(folder.Path, "made")));
    }

    [Theory]
    [InlineData("https://example.com/")]
    [InlineData("file:///etc/passwd")]
    [InlineData("--help")]
    public void Without_an_opener_or_with_a_link_that_may_not_be_opened_the_answer_is_no_at_once(string url) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var missing = Path.Combine(Path.GetTempPath(), $"no-opener-{Guid.NewGuid()}");

            var opening = new UrlOpener(missing, []).Open(url);

            // IsCompleted is read first, as Result would wait for an unfinished task and hide a
            // late answer.
            Assert.Equal((true, false), (opening.IsCompleted, opening.Result));
            Assert.Single(rig.Log.Warnings);
        });
}
