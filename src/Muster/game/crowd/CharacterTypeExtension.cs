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
        if (TryFromString(text, out var type))
        {
            return type;
        }

        Log.Error("cannot find this character type" + text);
        return CharacterType.Null;
    }

    /// <summary>As <see cref="FromString"/>, for a text that may name no type, without a log.</summary>
    public static bool TryFromString(string? text, out CharacterType characterType)
    {
        characterType = CharacterType.Null;
        return text != null && types.TryGetValue(text, out characterType);
    }
}
