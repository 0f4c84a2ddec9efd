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
        File.CreateSymbolicLink(Path.Combine(folder.Path, linked), other);

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("mine", File.ReadAllText(other));
        Assert.Equal(("new", null), (File.ReadAllText(path), new FileInfo(path).LinkTarget));
        Assert.False(Path.Exists(path + AtomicFile.UnfinishedSuffix));
    }
}
