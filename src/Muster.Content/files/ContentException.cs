namespace Muster.Content;

/// <summary>A mistake in a content file, told so that a designer can find and mend it. The game stops at it.</summary>
public sealed class ContentException(string file, string entry, string expected)
    : FatalException($"{file}, {(entry.Length == 0 ? "at the top" : entry)}: expected {expected}");
