namespace Muster.Engine;

/// <summary>A file that is there and cannot be read: not a regular file, far too large, or failing its read.</summary>
/// <param name="why">What is wrong with it, as a phrase that follows its name, such as "is a folder".</param>
public sealed class UnreadableFileException(string why, Exception? inner = null) : IOException(why, inner);
