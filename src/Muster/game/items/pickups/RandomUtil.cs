namespace Utils;

/// <summary>Choices by chance.</summary>
public static class RandomUtil
{
    /// <summary>An index chosen by weight. Without any positive weight it is the last, or -1 of none.</summary>
    public static float GetRandomFloat(float[] chances)
    {
        var rest = chances.Sum() * Rng.Value;
        for (var i = 0; i < chances.Length; i++)
        {
            if (rest < chances[i])
            {
                return i;
            }

            rest -= chances[i];
        }

        // The draw can be exactly 1, which belongs to the last choice that has a chance at all.
        var lastPossible = Array.FindLastIndex(chances, chance => chance > 0);
        return lastPossible >= 0 ? lastPossible : chances.Length - 1;
    }
}
