namespace Muster.Content;

/// <summary>A mistake in a content file, told so that a designer can find and mend it.</summary>
public sealed class ContentException(string file, string entry, string expected)
    : Exception($"{file}, {(entry.Length == 0 ? "at the top" : entry)}: expected {expected}");
