namespace GameDataSystem;

/// <summary>
/// The numbers of a series of rewards: from 1 up to the most that the save reads, and then from 1 again, so that a
/// series never runs out. The last one paid is never more than a few behind the newest reward, so of two numbers the
/// later is the one that lies less than half the range ahead of the other, across the end as well. An owed reward is
/// numbered just after every number taken, and so always reads as ahead of the last one paid. 0 numbers no reward.
/// </summary>
public static class RewardNumber
{
    public const int Most = SavedValue.MostCount;

    private const int Half = Most / 2;

    /// <summary>The number after all those taken.</summary>
    /// <param name="taken">
    /// The numbers that the series has used: those of its rewards and of its payments, so that a record that was
    /// damaged and started again takes up no number that has been paid.
    /// </param>
    public static int Next(params int?[] taken)
    {
        var latest = 0;
        foreach (var number in taken)
        {
            if (number is > 0 and <= Most && (latest == 0 || IsAhead(number.Value, latest)))
            {
                latest = number.Value;
            }
        }

        return latest == Most ? 1 : latest + 1;
    }

    /// <summary>Whether the reward of that number is paid, given the number of the last one paid.</summary>
    /// <param name="lastPaid">0 or null when none has been paid.</param>
    public static bool IsPaid(int? lastPaid, int reward) =>
        reward <= 0 || (lastPaid is > 0 and var last && !IsAhead(reward, last));

    /// <summary>True when a lies ahead of b by less than half the range.</summary>
    private static bool IsAhead(int a, int b) => (((long)a - b + Most) % Most) is > 0 and <= Half;
}
