using Muster.Tests.Save;

namespace Muster.Tests.Engine;

public class RegularFileTests
{
    [Theory]
    [InlineData("regular", "4 bytes")]
    [InlineData("empty", "0 bytes")]
    [InlineData("link to a regular file", "4 bytes")]
    [InlineData("missing", "none")]
    [InlineData("link to nothing", "none")]
    [InlineData("pipe", "is a named pipe, not a regular file")]
    [InlineData("link to a pipe", "is a named pipe, not a regular file")]
    [InlineData("folder", "is a folder, not a file")]
    [InlineData("endless device", "is a device, not a file")]
    [InlineData("too large", "is larger than 16 MiB")]
    public async Task Only_a_regular_file_of_a_sane_size_is_read_and_nothing_else_is_opened(string what, string read)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file");
        var other = Path.Combine(folder.Path, "other");
        File.WriteAllText(other, "four");
        using var strange = what switch
        {
            "regular" => Wrote(() => File.WriteAllText(path, "four")),
            "empty" => Wrote(() => File.WriteAllText(path, "")),
            "link to a regular file" => Wrote(() => File.CreateSymbolicLink(path, other)),
            "missing" => null,
            "link to nothing" => Wrote(() => File.CreateSymbolicLink(path, Path.Combine(folder.Path, "nothing"))),
            "link to a pipe" => Linked(Strange.Put(other + ".pipe", "pipe"), path, other + ".pipe"),
            _ => Strange.Put(path, what),
        };

        // A pipe opened for reading would hold the read up until the test gave up on it.
        var reading = Task.Run(() =>
        {
            try
            {
                return RegularFile.ReadAll(path) is { } bytes ? $"{bytes.Length} bytes" : "none";
            }
            catch (UnreadableFileException refusal)
            {
                return refusal.Message;
            }
        });

        Assert.Equal(read, await reading.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    private static Strange? Wrote(Action write)
    {
        write();
        return null;
    }

    private static Strange Linked(Strange target, string link, string to)
    {
        File.CreateSymbolicLink(link, to);
        return target;
    }
}
