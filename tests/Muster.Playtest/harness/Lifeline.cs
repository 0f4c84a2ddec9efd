using System.Diagnostics;
using System.Globalization;

namespace Muster.Playtest;

/// <summary>
/// Ends the programs that this process started once it has ended, however it ended: by its own exit, by a runner that
/// gave up on it, or by a signal that it cannot catch.
/// </summary>
/// <remarks>
/// A keeper, a shell in a session of its own, reads a pipe whose other end only this process holds, so that the pipe
/// closes when this process ends and at no other time; a signal to the run's process group does not reach the keeper
/// first. Each program is told to it by its id and its start time, since a busy machine reuses an id within seconds.
/// A signal on the parent's death would not do: it comes when the thread that started the program ends, and a thread
/// of the pool ends when it is idle.
/// </remarks>
internal static class Lifeline
{
    // SIGTERM first, which lets a game store and a display tidy up its socket, then SIGKILL for what is still there:
    // all within 10 s on a busy machine. The read of /proc is the shell's own, since a thousand forks take seconds.
    private const string Keeper = """
        exec >/dev/null 2>&1
        held=
        while read -r id started; do held="$held $id:$started"; done
        alive() {
          [ -r "/proc/${1%:*}/stat" ] && read -r stat <"/proc/${1%:*}/stat" || return 1
          set -- "${1#*:}" ${stat##*) }
          [ "$1" = "${21}" ]
        }
        end() {
          left=
          for program in $held; do
            alive "$program" && kill "-$1" "${program%:*}" && left="$left $program"
          done
          held=$left
        }
        end TERM
        for _ in 1 2 3 4 5 6; do
          [ -n "$held" ] || exit 0
          sleep 0.5
          end 0
        done
        end KILL
        """;

    private static readonly Lock gate = new();
    private static Process? keeper;

    /// <summary>Hands a program that has just started, and waits for its go, to the keeper.</summary>
    public static void Hold(Process program)
    {
        var line = $"{program.Id} {StartTime(program.Id)}";
        lock (gate)
        {
            keeper ??= StartKeeper();
            keeper.StandardInput.WriteLine(line);
        }
    }

    /// <summary>The moment a process started, in clock ticks since the boot, as /proc gives it.</summary>
    public static string StartTime(int id)
    {
        // The name in the second field may hold spaces and brackets; the fields after it hold neither.
        var status = File.ReadAllText($"/proc/{id.ToString(CultureInfo.InvariantCulture)}/stat");
        return status[(status.LastIndexOf(')') + 2)..].Split(' ')[19];
    }

    private static Process StartKeeper()
    {
        // Not a group leader, setsid makes the session without a fork, so that the keeper is the process started.
        var start = new ProcessStartInfo("setsid", ["sh", "-c", Keeper]) { RedirectStandardInput = true };
        var started = Process.Start(start)!;
        started.StandardInput.AutoFlush = true;
        return started;
    }
}
