using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Muster.Engine;

/// <summary>
/// Reads whole files that are what they seem. A named pipe holds up its reader until something writes to it, and a
/// device such as /dev/zero never ends, so a file is opened only once it is known to be a regular file of a sane size.
/// Also tells which file a name leads to, which a file put back in the place of another does not share with it.
/// </summary>
public static class RegularFile
{
    /// <summary>Far more than any file of the game holds, and little enough to read at once.</summary>
    public const int MostBytes = 16 << 20;

    private const int ChunkBytes = 64 << 10;

    // What statx(2) takes.
    private const int CurrentFolder = -100;
    private const int FollowLinks = 0;
    private const int KeepLinks = 0x100;
    private const int ThisHandle = 0x1000;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const uint Inode = 0x100;
    private const int TypeBits = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int RegularType = 0x8000;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int NameTooLong = 36;

    // The longest path that the system takes: bytes of UTF-8, with the NUL that ends it.
    private const int MostPathBytes = 4096;

    /// <summary>The whole file, through any links; null when there is none.</summary>
    /// <exception cref="UnreadableFileException">Something else is there, or it cannot be read.</exception>
    public static byte[]? ReadAll(string path)
    {
        if (SizeOf(path) is not { } size)
        {
            return null;
        }

        if (size > MostBytes)
        {
            throw TooLarge();
        }

        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var content = new MemoryStream((int)size);
            var chunk = new byte[ChunkBytes];
            for (int read; (read = file.Read(chunk)) > 0;)
            {
                // It may have grown since it was looked at.
                if (content.Length + read > MostBytes)
                {
                    throw TooLarge();
                }

                content.Write(chunk, 0, read);
            }

            return content.ToArray();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception is (IOException or UnauthorizedAccessException)
            and not UnreadableFileException)
        {
            // The system's words name the file by its whole path, which is the caller's to give.
            var why = exception.Message.Replace(Path.GetFullPath(path), Path.GetFileName(path));
            throw new UnreadableFileException($"fails to read: {why}", exception);
        }
    }

    /// <summary>Which file a path names, by device and inode; a link at its end is not followed.</summary>
    /// <returns>Null when nothing is there, or when the system does not tell.</returns>
    /// <remarks>The host asks at every frame and the save's writer at every pass, so it allocates nothing.</remarks>
    public static FileIdentity? IdentityOf(string path) =>
        OperatingSystem.IsLinux() && Statx(CurrentFolder, path, KeepLinks, Inode, out var record) == 0
            ? record.Identity
            : null;

    /// <summary>Which file an open handle holds, wherever it now lies, if anywhere.</summary>
    /// <returns>Null when the system does not tell.</returns>
    public static FileIdentity? IdentityOf(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var added = false;
        try
        {
            file.DangerousAddRef(ref added);
            return Statx((int)file.DangerousGetHandle(), "", ThisHandle, Inode, out var record) == 0
                ? record.Identity
                : null;
        }
        finally
        {
            if (added)
            {
                file.DangerousRelease();
            }
        }
    }

    private static UnreadableFileException TooLarge() => new($"is larger than {MostBytes >> 20} MiB");

    /// <summary>The size of a regular file, or null when nothing is there, found without opening anything.</summary>
    private static long? SizeOf(string path) => OperatingSystem.IsLinux() ? SizeOnLinux(path) : SizeElsewhere(path);

    /// <remarks>
    /// What .NET tells of a file leaves out its type: a pipe and a device look like an empty file. The kernel's own
    /// record of it, taken through the links, has one layout on every processor.
    /// </remarks>
    private static long? SizeOnLinux(string path)
    {
        if (Statx(CurrentFolder, path, FollowLinks, TypeAndSize, out var record) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            return error is NoSuchFile or NotAFolder
                ? null
                : throw new UnreadableFileException($"cannot be looked at: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        return (record.Mode & TypeBits) switch
        {
            RegularType => (long)record.Size,
            FolderType => throw new UnreadableFileException("is a folder, not a file"),
            PipeType => throw new UnreadableFileException("is a named pipe, not a regular file"),
            CharacterDeviceType or BlockDeviceType => throw new UnreadableFileException("is a device, not a file"),
            _ => throw new UnreadableFileException("is not a regular file"),
        };
    }

    /// <remarks>On Windows a pipe or a device has no place among the files of a folder.</remarks>
    private static long? SizeElsewhere(string path)
    {
        var link = new FileInfo(path);
        var target = link.LinkTarget is null ? link : link.ResolveLinkTarget(returnFinalTarget: true) ?? link;
        if (Directory.Exists(target.FullName))
        {
            throw new UnreadableFileException("is a folder, not a file");
        }

        if (!target.Exists)
        {
            return null;
        }

        return target.Attributes.HasFlag(FileAttributes.Device)
            ? throw new UnreadableFileException("is a device, not a file")
            : new FileInfo(target.FullName).Length;
    }

    /// <remarks>
    /// The path is made into the system's bytes on the caller's stack, so that a look at a file allocates nothing at
    /// any length of path: the runtime's own conversion allocates once a path is longer than 85 characters. Each call
    /// has a buffer of its own, so the game's thread and the save's writer may look at once.
    /// </remarks>
    private static int Statx(int folder, string path, int flags, uint mask, out StatxRecord record)
    {
        // Counted first: a conversion that finds no room allocates to say so.
        var length = Encoding.UTF8.GetByteCount(path);
        if (length >= MostPathBytes)
        {
            // As the system itself answers a path that it does not take.
            record = default;
            Marshal.SetLastPInvokeError(NameTooLong);
            return -1;
        }

        Span<byte> name = stackalloc byte[MostPathBytes];
        name[Encoding.UTF8.GetBytes(path, name)] = 0;
        return Statx(folder, ref MemoryMarshal.GetReference(name), flags, mask, out record);
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, ref byte path, int flags, uint mask, out StatxRecord record);

    /// <summary>The fields read here of the kernel's record of a file, in the processor's own byte order.</summary>
    /// <remarks>A value on the caller's stack, so that a look at a file allocates nothing.</remarks>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxRecord
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Inode;

        [FieldOffset(40)]
        public ulong Size;

        // A major and a minor number, side by side.
        [FieldOffset(136)]
        public ulong Device;

        public readonly FileIdentity Identity => new(Device, Inode);
    }
}

/// <summary>A file as the system knows it, whatever names lead to it.</summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode);
