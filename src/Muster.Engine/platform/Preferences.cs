using System.Text.Json;

namespace Muster.Engine;

/// <summary>A few texts by key, kept in one file of the data folder. Every change is written at once.</summary>
public static class Preferences
{
    private static readonly Lock gate = new();

    private static string FilePath => Path.Combine(Platform.DataFolder, "preferences.json");

    public static string? Get(string key)
    {
        lock (gate)
        {
            return Read().GetValueOrDefault(key);
        }
    }

    public static void Set(string key, string value)
    {
        lock (gate)
        {
            var texts = Read();
            texts[key] = value;
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(texts));
        }
    }

    private static Dictionary<string, string> Read() => File.Exists(FilePath)
        ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
        : [];
}
