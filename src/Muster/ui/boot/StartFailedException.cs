/// <summary>
/// A fault that ended the start-up sequence. Logged and let go, it would leave the loading screen up for ever, so it
/// stops the game instead, with what went wrong.
/// </summary>
public sealed class StartFailedException(Exception fault)
    : FatalException($"the start-up stopped at a fault: {fault.Message}");
