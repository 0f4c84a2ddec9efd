using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;

namespace Muster.Tests.Desktop;

/// <summary>
/// A terminal for a program to run in, read as a person reads it, and closed under the program as a player closes a
/// terminal window: the program's writes then fail, and it gets a hang-up.
/// </summary>
internal sealed partial class PseudoTerminal : IDisposable
{
    // What posix_openpt(3) and poll(2) take, on Linux.
    private const int ReadWrite = 2;
    private const int NoControllingTerminal = 0x100;
    private const int ClosedOnExec = 0x80000;
    private const short Readable = 1;
    private const int PollMilliseconds = 100;

    private readonly int master;
    private readonly Thread reader;
    private readonly ConcurrentQueue<string> lines = [];
    private volatile bool isClosing;

    public PseudoTerminal()
    {
        // A program started meanwhile, the one that runs in it too, would otherwise keep the terminal open.
        master = posix_openpt(ReadWrite | NoControllingTerminal | ClosedOnExec);
        if (master < 0 || grantpt(master) != 0 || unlockpt(master) != 0)
        {
            throw new IOException($"No terminal: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        }

        var name = new byte[256];
        _ = ptsname_r(master, name, name.Length);
        Device = Encoding.ASCII.GetString(name, 0, Array.IndexOf(name, (byte)0));
        reader = new Thread(Read) { IsBackground = true, Name = "Terminal" };
        reader.Start();
    }

    /// <summary>The path by which a program opens the terminal.</summary>
    public string Device { get; }

    /// <summary>Without their colours and the carriage returns that the terminal adds.</summary>
    public string[] Lines => [.. lines];

    /// <summary>Closes the terminal, and so hangs it up under whatever runs in it.</summary>
    public void Dispose()
    {
        if (!isClosing)
        {
            // A read under way would hold the terminal open, so the reader stops before it is closed.
            isClosing = true;
            reader.Join();
            _ = close(master);
        }
    }

    private void Read()
    {
        var bytes = new byte[4096];
        var chars = new char[Encoding.UTF8.GetMaxCharCount(bytes.Length)];
        var decoder = Encoding.UTF8.GetDecoder();
        var line = new StringBuilder();
        while (!isClosing)
        {
            var poll = new PollRecord { Handle = master, Events = Readable };
            if (Poll(ref poll, 1, PollMilliseconds) <= 0)
            {
                continue;
            }

            var count = (int)ReadBytes(master, bytes, bytes.Length);
            if (count <= 0)
            {
                // No program has the terminal open yet, or none any more.
                Thread.Sleep(PollMilliseconds);
                continue;
            }

            foreach (var c in chars.AsSpan(0, decoder.GetChars(bytes, 0, count, chars, 0)))
            {
                if (c == '\n')
                {
                    lines.Enqueue(Colour().Replace(line.ToString(), ""));
                    line.Clear();
                }
                else if (c != '\r')
                {
                    line.Append(c);
                }
            }
        }
    }

    [GeneratedRegex(@"\e\[[0-9;]*m")]
    private static partial Regex Colour();

    [DllImport("libc", SetLastError = true)]
    private static extern int posix_openpt(int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int grantpt(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int unlockpt(int handle);

    [DllImport("libc")]
    private static extern int ptsname_r(int handle, byte[] name, nint length);

    [DllImport("libc", EntryPoint = "poll")]
    private static extern int Poll(ref PollRecord record, nuint count, int milliseconds);

    [DllImport("libc", EntryPoint = "read")]
    private static extern nint ReadBytes(int handle, byte[] bytes, nint count);

    [DllImport("libc")]
    private static extern int close(int handle);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollRecord
    {
        public int Handle;
        public short Events;
        public short ReturnedEvents;
    }
}
