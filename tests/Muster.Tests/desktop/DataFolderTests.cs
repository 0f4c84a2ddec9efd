using Muster.Desktop;

namespace Muster.Tests.Desktop;

public class DataFolderTests
{
    [Fact]
    public void A_second_copy_is_kept_out_even_after_the_folder_is_deleted_and_made_again()
    {
        using var home = new TempFolder();
        var path = Path.Combine(home.Path, "Muster");
        using (var first = DataFolder.Claim(path, out _)!)
        {
            Assert.True(first.IsInPlace);

            Directory.Delete(path, recursive: true);
            Assert.False(first.IsInPlace);
            Assert.Null(DataFolder.Claim(path, out var problem));
            Assert.Equal($"another copy is already running on {path}.", problem);

            // Whoever makes the folder again, it is not the first copy's any more.
            Directory.CreateDirectory(path);
            Assert.False(first.IsInPlace);
            Assert.Null(DataFolder.Claim(path, out _));
        }

        using var next = DataFolder.Claim(path, out var none);
        Assert.Equal(("", true), (none, next?.IsInPlace));
    }
}
