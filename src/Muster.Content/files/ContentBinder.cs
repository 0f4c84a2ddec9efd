using System.Text.Json;

namespace Muster.Content;

/// <summary>
/// Turns content entries into typed values. The library's serializer is slower to start, and its messages are not
/// written for a designer.
/// <list type="bullet">
/// <item>An enum is its member's name, a colour "#RRGGBB" or "#RRGGBBAA", a vector a list of numbers.</item>
/// <item>Arrays, lists and dictionaries by text hold any of these forms.</item>
/// <item>Any other type is an object of its constructor's parameters and its public fields and setters, in camel
/// case. Parameters without a default and <c>required</c> members must be there; no other name may be. A constructor
/// or setter refuses a value with an <see cref="ArgumentException"/> whose message says what it expects.</item>
/// <item>For an abstract type, the object's "kind" names the derived type.</item>
/// </list>
/// </summary>
internal static class ContentBinder
{
    private const string KindKey = "kind";

    public static object Bind(ContentEntry entry, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type switch
        {
            _ when type == typeof(ContentEntry) => entry,
            _ when type == typeof(string) => Text(entry, "a text"),
            _ when type == typeof(bool) => Flag(entry),
            _ when type == typeof(int) => WholeNumber(entry),
            _ when type == typeof(float) => Number(entry),
            _ when type == typeof(Color) => Colour(entry),
            _ when type == typeof(Vector2) => new Vector2(Numbers(entry, 2)),
            _ when type == typeof(Vector3) => new Vector3(Numbers(entry, 3)),
            { IsEnum: true } => Enum.Parse(type, OneOf(entry, Enum.GetNames(type))),
            { IsArray: true } => BindArray(entry, type.GetElementType()!),
            { GenericTypeArguments: [var item] } when type.IsAssignableTo(typeof(IEnumerable)) =>
                Activator.CreateInstance(typeof(List<>).MakeGenericType(item), [BindArray(entry, item)])!,
            { GenericTypeArguments: [_, var value] } when type.IsAssignableTo(typeof(IEnumerable)) =>
                BindDictionary(entry, value),
            _ => BindObject(entry, type),
        };
    }

    private static string Text(ContentEntry entry, string expected) =>
        entry.Kind == JsonValueKind.String ? entry.Json.GetString()! : throw entry.Mistake(expected);

    private static bool Flag(ContentEntry entry) =>
        entry.Kind is JsonValueKind.True or JsonValueKind.False
            ? entry.Json.GetBoolean()
            : throw entry.Mistake("true or false");

    private static int WholeNumber(ContentEntry entry) =>
        entry.Kind == JsonValueKind.Number && entry.Json.TryGetInt32(out var number)
            ? number
            : throw entry.Mistake("a whole number");

    private static float Number(ContentEntry entry) =>
        entry.Kind == JsonValueKind.Number && entry.Json.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw entry.Mistake("a number");

    private static float[] Numbers(ContentEntry entry, int count) =>
        entry.Kind == JsonValueKind.Array && entry.Json.GetArrayLength() == count
            ? [.. entry.Items().Select(Number)]
            : throw entry.Mistake($"a list of {count} numbers");

    private static Color Colour(ContentEntry entry)
    {
        const string expected = "a colour like \"#2F8CFF\"";
        return Color.TryParse(Text(entry, expected), out var colour) ? colour : throw entry.Mistake(expected);
    }

    /// <summary>The one of the names that the entry's text is, in whatever case.</summary>
    private static string OneOf(ContentEntry entry, string[] names)
    {
        var text = entry.Kind == JsonValueKind.String ? entry.Json.GetString() : null;
        return Array.Find(names, name => name.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? throw entry.Mistake("one of " + Quoted(names));
    }

    private static Array BindArray(ContentEntry entry, Type itemType)
    {
        var items = entry.Items();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            array.SetValue(Bind(items[i], itemType), i);
        }

        return array;
    }

    private static IDictionary BindDictionary(ContentEntry entry, Type valueType)
    {
        var type = typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, value) in entry.Members())
        {
            dictionary.Add(name, Bind(value, valueType));
        }

        return dictionary;
    }

    private static object BindObject(ContentEntry entry, Type type)
    {
        var given = entry.Members();
        if (type.IsAbstract)
        {
            var kinds = Array.FindAll(type.Assembly.GetTypes(), kind => !kind.IsAbstract && kind.IsSubclassOf(type));
            var named = given.Remove(KindKey, out var found) ? found : throw entry.Expected($"a \"{KindKey}\"");
            var name = OneOf(named, Array.ConvertAll(kinds, kind => kind.Name));
            type = kinds.First(kind => kind.Name == name);
        }

        return ContentShape.Of(type).Build(entry, given);
    }

    internal static string Quoted(IEnumerable<string> names) =>
        string.Join(", ", names.Select(name => $"\"{JsonNamingPolicy.CamelCase.ConvertName(name)}\""));
}
