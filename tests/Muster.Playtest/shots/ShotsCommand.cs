using System.Reflection;
using System.Text.Json;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Marks a public static method that takes a <see cref="Studio"/> as a script of screenshots.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute
{
    /// <summary>Names a static list of texts. The script runs once for each, and takes it after the studio.</summary>
    public string? Cases { get; init; }
}

/// <summary>Runs every shot script whose "Class.Method" holds the filter, each in a fresh load of the game.</summary>
internal static class ShotsCommand
{
    public static int Run(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = GameWindow.OpenHidden(Screen.Width, Screen.Height);
        var (shots, failures) = (0, 0);
        foreach (var name in Scripts().Keys.Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            try
            {
                shots += Take(name, folder);
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"{name} failed: {exception}");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new { shots, failures }));
        return failures == 0 && shots > 0 ? 0 : 1;
    }

    private static int Take(string name, string folder) => Fresh.Run(() =>
    {
        using var studio = new Studio(folder);
        Scripts()[name](studio);
        return studio.ShotCount;
    });

    private static SortedDictionary<string, Action<Studio>> Scripts() => new(
        typeof(ShotsCommand).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods())
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .SelectMany(ScriptsOf)
            .ToDictionary());

    private static IEnumerable<(string, Action<Studio>)> ScriptsOf(MethodInfo method)
    {
        var name = $"{method.DeclaringType!.Name}.{method.Name}";
        if (method.GetCustomAttribute<ShotAttribute>()!.Cases is not { } list)
        {
            return [(name, method.CreateDelegate<Action<Studio>>())];
        }

        var script = method.CreateDelegate<Action<Studio, string>>();
        return ((IEnumerable<string>)method.DeclaringType.GetProperty(list)!.GetValue(null)!)
            .Select(each => ($"{name}.{each}", new Action<Studio>(studio => script(studio, each))));
    }
}
