namespace CharacterSystem;

/// <summary>The texts under which saved games and analytics events name the unit types.</summary>
public static class CharacterTypeExtension
{
    private static readonly Dictionary<CharacterType, string> texts = new()
    {
        [CharacterType.Melee] = "melee",
        [CharacterType.Range] = "range",
        [CharacterType.Null] = "",
    };

    private static readonly Dictionary<string, CharacterType> types =
        texts.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string? ToString(CharacterType characterType)
    {
        if (!texts.TryGetValue(characterType, out var text))
        {
            Log.Error("cannot find this character type" + characterType);
        }

        return text;
    }

    public static CharacterType FromString(string? text)
    {
        if (text != null && types.TryGetValue(text, out var type))
        {
            return type;
        }

        Log.Error("cannot find this character type" + text);
        return CharacterType.Null;
    }
}
