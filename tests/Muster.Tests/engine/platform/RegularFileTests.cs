/*
 * Checks how RegularFile treats what a path may lead to on a real file system. ReadAll is tried on
 * ordinary files, links, missing files and strange entries, with its result or its refusal turned
 * into one string to compare. IdentityOf is compared with the identity of an open handle, at path
 * lengths up to the longest that the system takes, and its allocations are counted. One byte
 * beyond that length, IdentityOf gives null while ReadAll throws.
 */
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
        // Stays null in the ordinary cases, which "using" accepts. A strange entry is held until
        // the test ends and is released before the folder, as it was declared later.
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
                // Null means that there is no file, which must stay distinct from an empty one:
                // "none" against "0 bytes".
                return RegularFile.ReadAll(path) is { } bytes ? $"{bytes.Length} bytes" : "none";
            }
            catch (UnreadableFileException refusal)
            {
                return refusal.Message;
            }
        });

        // WaitAsync gives up with a TimeoutException but doesn't stop the read itself, so a read
        // that hangs fails the test instead of blocking it.
        Assert.Equal(read, await reading.WaitAsync(TimeSpan.FromSeconds(30)));
    }

    // As short as the test's folder allows, longer than the runtime's own conversion takes without allocating, and
    // the longest that the system takes, whatever the temporary folder is.
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    [InlineData(1000)]
    [InlineData(DeepPath.Longest)]
    public void Which_file_a_path_names_is_told_at_any_length_without_allocating(int bytes)
    {
        using var folder = new TempFolder();
        var path = DeepPath.Make(folder.Path, "file", bytes);
        using var file = File.Create(path);
        // Taken from the open handle rather than from the path, so the lookups by path are checked
        // against an independent answer.
        var identity = RegularFile.IdentityOf(file.SafeFileHandle);
        // Names no file in any case, and for DeepPath.Longest it is also one byte too long. The
        // answer must be null both ways.
        var beyond = path + "x";
        var wrong = 0;

        // Counted rather than asserted in the loop, since an assertion allocates.
        void Look()
        {
            for (var i = 0; i < 1000; i++)
            {
                wrong += RegularFile.IdentityOf(path) == identity && RegularFile.IdentityOf(beyond) is null ? 0 : 1;
            }
        }

        // A first pass outside the count, so that what is set up once on a first call isn't held
        // against the lookups.
        Look();

        Assert.NotNull(identity);
        Assert.Equal(0, Allocations.LeastOf(5, Look));
        // The count runs on over every pass of Look, the first included, so one wrong answer
        // anywhere fails here.
        Assert.Equal(0, wrong);
    }

    [Fact]
    public void A_path_longer_than_the_system_takes_is_refused_as_the_system_refuses_it()
    {
        using var folder = new TempFolder();
        var path = DeepPath.Make(folder.Path, "file", DeepPath.Longest) + "x";

        Assert.Null(RegularFile.IdentityOf(path));
        var refusal = Assert.Throws<UnreadableFileException>(() => RegularFile.ReadAll(path));
        Assert.Equal("cannot be looked at: File name too long", refusal.Message);
    }

    /// <summary>
    /// Returns null so that an arm which just writes something fits the same switch as those that
    /// make a Strange.
    /// </summary>
    private static Strange? Wrote(Action write)
    {
        write();
        return null;
    }

    /// <summary>
    /// Hands the target back so that the caller's "using" releases the pipe; the link goes with the
    /// folder.
    /// </summary>
    private static Strange Linked(Strange target, string link, string to)
    {
        File.CreateSymbolicLink(link, to);
        return target;
    }
}
