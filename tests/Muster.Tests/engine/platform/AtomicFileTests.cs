/*
 * Writes through AtomicFile.Write in a temporary folder where something stands in the way: a link,
 * folders that can't be unlinked, or a removal that always throws. Each test then reads back the
 * target, and checks what the write left beside it, or what a link led to. The last test replaces
 * the static remove hook, so it runs inside Fresh.Run.
 */
namespace Muster.Tests.Engine;

public class AtomicFileTests
{
    [Theory]
    [InlineData("file")]
    [InlineData("file.tmp")]
    public void A_link_at_the_file_or_at_its_unfinished_copy_is_replaced_and_what_it_leads_to_is_kept(string linked)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file");
        var other = Path.Combine(folder.Path, "other");
        File.WriteAllText(other, "mine");
        // Writing through the link, at either name, would change "other", which the test reads
        // back afterwards.
        File.CreateSymbolicLink(Path.Combine(folder.Path, linked), other);

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("mine", File.ReadAllText(other));
        // LinkTarget is null for a plain file, so the pair shows that the path holds the new bytes
        // itself and doesn't lead to them.
        Assert.Equal(("new", null), (File.ReadAllText(path), new FileInfo(path).LinkTarget));
        Assert.False(Path.Exists(path + AtomicFile.UnfinishedSuffix));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_write_passes_over_folders_in_the_way_of_its_unfinished_copy_and_leaves_them(int folders)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file");
        File.WriteAllText(path, "old");
        var other = Path.Combine(folder.Path, "other");
        File.WriteAllText(other, "mine");
        // The names in the order the write tries them. With 1 folder in the way, the link sits at
        // "file.1.tmp"; with 3, at "file.3.tmp". The number of folders must stay below 4, or
        // names[folders] runs off the end.
        string[] names = ["file.tmp", "file.1.tmp", "file.2.tmp", "file.3.tmp"];
        foreach (var name in names[..folders])
        {
            // Not empty: the system will not unlink a folder, whoever asks.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(folder.Path, name)).FullName, "part"), "");
        }

        // The name that the write takes goes as a link, as the usual one would.
        File.CreateSymbolicLink(Path.Combine(folder.Path, names[folders]), other);

        AtomicFile.Write(path, "new"u8);

        Assert.Equal(("new", "mine"), (File.ReadAllText(path), File.ReadAllText(other)));
        // Sorted on both sides, since a folder listing has no promised order. The name that held
        // the link is missing from the expected list: the write used it up.
        Assert.Equal(
            names[..folders].Concat(["file", "other"]).Order(StringComparer.Ordinal),
            Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_write_with_every_unfinished_name_stuck_fails_and_keeps_the_old_file() => Fresh.Run(() =>
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "file");
        File.WriteAllText(path, "old");
        AtomicFile.remove = stuck => throw new UnauthorizedAccessException($"Access to the path '{stuck}' is denied.");

        var fault = Assert.Throws<UnauthorizedAccessException>(() => AtomicFile.Write(path, "new"u8));

        // The hook puts the name it was given into its message, so this shows that the fault of
        // the name numbered 7 is the one that surfaces, not that of the first name tried.
        Assert.Equal($"Access to the path '{path}.7.tmp' is denied.", fault.Message);
        Assert.Equal(["file"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(path));
    });
}
