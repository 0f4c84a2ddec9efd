using Zirudi.DataTableSystem.SoTableSystem;

/// <summary>One slot of the wheel.</summary>
public sealed class LuckySpinRow
{
    /// <summary>The slot's number. The ids run from 0 without gaps.</summary>
    public required int id;

    /// <summary>"coin" or "character".</summary>
    public required string itemName;

    /// <summary>How many units a "character" slot banks.</summary>
    public float amount;

    /// <summary>How many times the mean price of a unit a "coin" slot pays.</summary>
    public float multiplier;

    public int Id => id;

    public string ItemName => itemName;

    public float Amount => amount;

    public float Multiplier => multiplier;
}

/// <summary>The prizes of the lucky spin, all equally likely.</summary>
public sealed class LuckySpinTable : SoTableOneId<LuckySpinTable, LuckySpinRow, int>
{
    private const string RowMissing = "row no available";

    public static int NumberOfItems => Rows?.Count ?? 0;

    public override string InstancePath => "Database/Lucky Spin Table";

    public static string? GetItemName(int id) => Slot(id)?.itemName;

    public static float GetMultiplier(int id) => Slot(id)?.multiplier ?? 0;

    public static float GetAmount(int id) => Slot(id)?.amount ?? 0;

    /// <summary>The id of any one slot, or -1 when there are none.</summary>
    public static int GetRandomPrizeId()
    {
        if (NumberOfItems is > 0 and var count)
        {
            return Rng.Range(0, count);
        }

        Log.Error(RowMissing);
        return -1;
    }

    protected override int GetRowId(LuckySpinRow row) => row.id;

    private static LuckySpinRow? Slot(int id)
    {
        var row = GetRowById(id);
        if (row is null)
        {
            Log.Error(RowMissing);
        }

        return row;
    }
}
