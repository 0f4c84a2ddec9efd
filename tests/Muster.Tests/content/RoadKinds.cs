using System.Text.Json;
using Muster.Content;

namespace Muster.Tests.Content;

/// <summary>The kinds that a road file may name, found as the content finds them: a class for each.</summary>
internal static class RoadKinds
{
    public static IReadOnlyList<string> Items { get; } = Of("RoadItem");

    public static IReadOnlyList<string> Stretches { get; } = Of("Stretch");

    private static List<string> Of(string baseName)
    {
        return
        [
            .. typeof(LevelFiles).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && Derives(type.BaseType))
                .Select(type => JsonNamingPolicy.CamelCase.ConvertName(type.Name))
                .Order(),
        ];

        bool Derives(Type? type) => type is not null && (type.Name == baseName || Derives(type.BaseType));
    }
}
