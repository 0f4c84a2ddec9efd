namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>Tells a background writer when to write: once changes have settled, or have waited long enough.</summary>
/// <remarks>It counts the writer's cycles, not real time, so a slow disk makes for fewer passes.</remarks>
internal sealed class WriterClock(ulong checkPerMillisecond, ulong quietMillisecond, ulong maxMillisecondIgnoreSave)
{
    private ulong currentMillisecond;
    private ulong lastTimeSetChanges;
    private ulong lastTimeUpdateAllChangesToDisk;

    public TimeSpan Cycle => TimeSpan.FromMilliseconds(checkPerMillisecond);

    /// <summary>How the writer waits out a cycle, on its own thread: a test's own wait sees what the cycle did there.
    /// </summary>
    internal Action<TimeSpan> Sleep { get; set; } = Thread.Sleep;

    public bool IsPassDue =>
        currentMillisecond - lastTimeSetChanges > quietMillisecond ||
        currentMillisecond - lastTimeUpdateAllChangesToDisk > maxMillisecondIgnoreSave;

    /// <summary>Waits for one quiet cycle, and at most for six.</summary>
    public static WriterClock Patient() =>
        new(checkPerMillisecond: 20, quietMillisecond: 20, maxMillisecondIgnoreSave: 100);

    /// <summary>Writes in the cycle after a change, and at the latest 160 ms after its last pass.</summary>
    public static WriterClock Eager() =>
        new(checkPerMillisecond: 16, quietMillisecond: 15, maxMillisecondIgnoreSave: 159);

    public void NoteChange() => lastTimeSetChanges = currentMillisecond;

    public void NotePass() => lastTimeUpdateAllChangesToDisk = currentMillisecond;

    public void Advance() => currentMillisecond += checkPerMillisecond;

    /// <summary>Waits out a cycle of the writer.</summary>
    public void Wait() => Sleep(Cycle);
}
