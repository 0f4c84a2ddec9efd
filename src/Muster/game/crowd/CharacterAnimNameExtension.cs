/*
 * Translates animation types to animator state names and back, with a logged error and a fallback
 * value where there is no match.
 */
namespace CharacterSystem;

/// <summary>The animator state that belongs to each animation.</summary>
public static class CharacterAnimNameExtension
{
    private static readonly Dictionary<CharacterAnimType, string> names = new()
    {
        [CharacterAnimType.Idle] = "idle",
        [CharacterAnimType.Attack] = "attack",
        [CharacterAnimType.Pickup] = "pick up",
        [CharacterAnimType.Land] = "land",
        [CharacterAnimType.Die] = "die",
        [CharacterAnimType.Run] = "run",
        [CharacterAnimType.Walk] = "walk",
        [CharacterAnimType.Jump] = "jump",
        [CharacterAnimType.Celebrate] = "celebrate",
    };

    /// <summary>
    /// Must stay below names, because static fields are initialized in textual order. Two types
    /// with the same state name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, CharacterAnimType> types =
        names.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static string ToString(CharacterAnimType animType)
    {
        if (names.TryGetValue(animType, out var name))
        {
            return name;
        }

        // Null has no entry, so it ends here too.
        Log.Error("anim type not exist " + animType);
        return "";
    }

    public static CharacterAnimType FromString(string? text)
    {
        // A dictionary lookup throws on a null key, so null is sorted out first.
        if (text != null && types.TryGetValue(text, out var type))
        {
            return type;
        }

        Log.Error("anim type not exist " + text);
        return CharacterAnimType.Null;
    }
}
