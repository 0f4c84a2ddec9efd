namespace Muster.Engine;

/// <summary>
/// A fault that the game cannot go on from, such as content with a mistake in it. The guards that log what a callback
/// throws and let the frame go on let this through, up to the host, which stops the game with its message.
/// </summary>
public abstract class FatalException(string message) : Exception(message);
