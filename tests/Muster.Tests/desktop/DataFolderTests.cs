/*
 * Tries DataFolder.Claim on a real file system, with the folder deleted, moved, replaced, littered
 * with leftovers or reached through links. Claim yields a folder and an empty problem, or null and
 * the reason for refusing; IsInPlace then tells whether the path still leads to the very directory
 * that was claimed. Where the save or the log takes part, the work runs in Fresh.Run and starts a
 * Rig first.
 */
using Muster.Desktop;
using Muster.Tests.Save;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.StorageServices;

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

            // This deletes the files inside too, so the refusal below has to rest on something
            // that outlives them: a lock kept only as a file in the folder would let the second
            // claim through.
            Directory.Delete(path, recursive: true);
            Assert.False(first.IsInPlace);
            Assert.Null(DataFolder.Claim(path, out var problem));
            Assert.Equal($"another copy is already running on {path}.", problem);

            // Whoever makes the folder again, it is not the first copy's any more.
            Directory.CreateDirectory(path);
            Assert.False(first.IsInPlace);
            Assert.Null(DataFolder.Claim(path, out _));
        }

        // Leaving the block above disposed the first claim, which frees the path; the folder made
        // by hand is still there and is claimed as it stands.
        using var next = DataFolder.Claim(path, out var none);
        Assert.Equal(("", true), (none, next?.IsInPlace));
    }

    [Fact]
    public void A_copy_put_back_in_the_folder_s_place_is_not_the_folder_though_the_folder_moved_back_is()
    {
        using var home = new TempFolder();
        var path = Path.Combine(home.Path, "Muster");
        using var folder = DataFolder.Claim(path, out _)!;

        // A rename keeps the directory's identity, so moving it away and back leaves the claim in
        // place. Restore puts another directory at the same path, and an equal name must not pass
        // for it.
        Directory.Move(path, path + ".away");
        Directory.Move(path + ".away", path);
        Assert.True(folder.IsInPlace);

        Backup.Restore(path);
        Assert.False(folder.IsInPlace);
    }

    [Theory]
    [InlineData("write.test")]
    [InlineData("device.id")]
    [InlineData("running.lock")]
    public void A_link_at_a_file_of_the_folder_is_never_written_through(string name)
    {
        using var home = new TempFolder();
        var path = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        var other = Path.Combine(home.Path, "other");
        File.WriteAllText(other, "mine");
        // The link stands before the claim, which must still succeed, leave the file outside
        // untouched and give a device id that parses, though "mine", read through device.id, is no
        // Guid.
        File.CreateSymbolicLink(Path.Combine(path, name), other);

        using var folder = DataFolder.Claim(path, out var problem);

        Assert.Equal(("", true), (problem, folder?.IsInPlace));
        Assert.Equal("mine", File.ReadAllText(other));
        Assert.True(Guid.TryParse(folder!.DeviceId, out _));
    }

    [Fact]
    public void Leftovers_that_will_not_go_are_told_once_each_and_the_folder_s_files_are_written_beside_them()
    {
        using var home = new TempFolder();
        var path = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        // Kept in ordinal order, since the warnings are sorted that way before they are compared
        // with this list.
        string[] leftovers = ["device.id.tmp", "write.test.tmp"];
        Array.ForEach(leftovers, name => File.WriteAllText(Path.Combine(path, name), "half"));

        var (problem, id, warnings, problems) = Fresh.Run(() =>
        {
            var rig = Rig.Start();

            // As the system keeps a file made immutable, which not every file system can mark.
            AtomicFile.remove = file =>
            {
                if (leftovers.Contains(Path.GetFileName(file)))
                {
                    throw new UnauthorizedAccessException($"Access to the path '{file}' is denied.");
                }

                File.Delete(file);
            };
            using var folder = DataFolder.Claim(path, out var problem);
            return (problem, folder?.DeviceId, rig.Log.Warnings, rig.Log.Problems);
        });

        Assert.Equal("", problem);
        Assert.Equal(id, File.ReadAllText(Path.Combine(path, "device.id")));
        Assert.Equal(
            leftovers.Select(name => $"{name}, left by an interrupted write, cannot be removed, and is passed over: "
                + $"Access to the path '{name}' is denied."),
            warnings.Order(StringComparer.Ordinal));
        Assert.Empty(problems);
    }

    [Fact]
    public async Task Two_data_folders_whose_saves_lead_to_one_folder_let_one_copy_open_it()
    {
        using var home = new TempFolder();
        var (first, second) = (Path.Combine(home.Path, "first"), Path.Combine(home.Path, "second"));
        Directory.CreateDirectory(Path.Combine(first, "SaveGame"));
        Directory.CreateDirectory(second);
        Directory.CreateSymbolicLink(Path.Combine(second, "SaveGame"), Path.Combine(first, "SaveGame"));
        // opened holds the second copy back until the first has the save open; done keeps the
        // first running until the refusal is seen.
        using var opened = new ManualResetEventSlim();
        using var done = new ManualResetEventSlim();
        var running = Task.Run(() => Fresh.Run(() =>
        {
            Rig.Start(first);
            SaveGame.Default["a"]["value"].IntValue = 1;
            opened.Set();
            done.Wait();
        }));

        try
        {
            Assert.True(opened.Wait(TimeSpan.FromMinutes(1)));
            var refusal = Fresh.Run(() =>
            {
                Rig.Start(second);
                return Assert.Throws<SaveFaultException>(() => SaveGame.Default).Message;
            });
            Assert.Equal("another copy is already running on SaveGame/FileSplit/db.0.", refusal);
        }
        finally
        {
            // Set even when an assertion fails, or the first copy would wait for ever. Awaiting it
            // brings out its own failure and makes sure it has ended before the save is opened
            // again.
            done.Set();
            await running.WaitAsync(TimeSpan.FromMinutes(1));
        }

        // Once the first has closed it, the other may open it.
        Assert.Equal(1, Fresh.Run(() =>
        {
            Rig.Start(second);
            return SaveGame.Default["a"]["value"].IntValue;
        }));
    }
}
