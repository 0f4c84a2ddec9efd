using Muster.Content;

namespace Muster.Tests.Content;

/// <summary>
/// What a road puts to the crowd last before the board, in a designer's words: the last row of items, or a stretch
/// that drops members when nothing stands after it. A door or a key with a trap just before it is a risk to take,
/// and another kind of ending than the same door or key on open road.
/// </summary>
internal static class LastChoice
{
    public const string Trap = "a trap";

    /// <summary>In metres along the stretch: about a second of running.</summary>
    private const float Guarding = 10;

    private static readonly string[] Drops = ["narrow", "gap", "bridge"];

    public static string Of(ContentEntry road)
    {
        foreach (var stretch in road.Items().AsEnumerable().Reverse())
        {
            var members = stretch.Members();
            var dropsMembers = Drops.Contains(members["kind"].As<string>());
            List<(float Along, ContentEntry Item)> places = [.. (members.GetValueOrDefault("items")?.Items() ?? [])
                .SelectMany(item => Places(item).Select(along => (along, item)))];
            var choices = places.FindAll(place => !IsTrap(place.Item));
            if (places.Count == 0 && !dropsMembers)
            {
                continue;
            }

            if (choices.Count == 0 || places.Max(place => place.Along) > choices.Max(place => place.Along))
            {
                return Trap;
            }

            var last = choices.MaxBy(place => place.Along);
            var isGuarded = dropsMembers || places.Exists(place =>
                IsTrap(place.Item) && place.Along <= last.Along && place.Along >= last.Along - Guarding);
            return Name(last.Item) + (isGuarded ? " behind a trap" : "");
        }

        return "nothing";
    }

    private static string Kind(ContentEntry item) => item.Members()["kind"].As<string>();

    private static bool IsTrap(ContentEntry item) =>
        Kind(item) is not ("doors" or "door" or "goldKey" or "ally" or "stranger");

    private static string Name(ContentEntry item) => Kind(item) switch
    {
        "doors" => (Adds(item, "left"), Adds(item, "right")) switch
        {
            (true, true) => "add or multiply",
            (false, false) => "divide or minus",
            _ => "gain or loss",
        },
        "door" => "a lone door",
        "goldKey" => "a key",
        "ally" => "an ally",
        _ => "a stranger",
    };

    private static bool Adds(ContentEntry doors, string side) => doors.Members()[side].As<string>()[0] is '+' or 'x';

    /// <summary>Where the item, or each of its row, stands along its stretch.</summary>
    private static IEnumerable<float> Places(ContentEntry item)
    {
        var members = item.Members();
        var at = members["at"].As<float>();
        var count = members.GetValueOrDefault("count")?.As<int>() ?? 1;
        // A row's default step is 2 along the road.
        var along = members.GetValueOrDefault("step")?.Items()[1].As<float>() ?? 2;
        return Enumerable.Range(0, count).Select(i => at + i * along);
    }
}
