namespace Muster.Content;

/// <summary>One level as its designer wrote it. The road is read and checked when its map is built.</summary>
public sealed record LevelFile(string Name, ContentEntry Road, string[] Enemies);

/// <summary>The levels' files, "levels/level-01.json" and onwards without a gap.</summary>
public static class LevelFiles
{
    public static int Count { get; } = ContentFile.List("levels/level-").Count;

    public static LevelFile Read(int level)
    {
        var name = $"levels/level-{level:00}.json";
        var form = ContentFile.Read<Form>(name);
        return new LevelFile(name, form.Road, form.Enemies);
    }

    private sealed record Form(ContentEntry Road, string[] Enemies);
}
