/*
 * Holds the combat stats of units, one row for each pair of type and level, and answers questions
 * about them through static getters. The numeric getters look their row up through Stats, which
 * logs an error when there is none, and then answer 0. GetIcon takes its row from
 * GetRowByIdWithLog instead and answers null without one.
 */
using CharacterSystem;
using Zirudi.DataTableSystem.SoTableSystem;

namespace GameDataTable.CharacterCombat;

/// <summary>How one unit type fights at one level.</summary>
public sealed class CharacterCombatRow
{
    public required CharacterType type;
    public required int level;
    public required float damagePerHit;
    public required float health;
    public required float secondsBetweenHits;

    /// <summary>What an enemy of this type and level adds to the fight's coins when it dies.</summary>
    public required float coinReward;

    public required string linkIcon;

    private Sprite? iconCached;

    public CharacterType CharacterType => type;

    public int Level => level;

    public float DamagePerHit => damagePerHit;

    public float Health => health;

    public float SecondsBetweenHits => secondsBetweenHits;

    public float CoinReward => coinReward;

    /// <summary>
    /// The sprite is loaded on first use and kept in the row; a load that gives null is not kept,
    /// so the next read tries again.
    /// </summary>
    public Sprite? Icon => iconCached ??= Resources.Load<Sprite>("Character/Icon/" + linkIcon);
}

/// <summary>The units' stats by type and level.</summary>
public sealed class CharacterCombatTable : SoTableTwoId<CharacterCombatTable, CharacterCombatRow, CharacterType, int>
{
    /// <summary>Levels count from 0, so each type has ten.</summary>
    public const int maxCharacterLevel = 9;

    public override string InstancePath => "Database/Character Combat Table";

    public static float GetHealth(CharacterType type, int level) => Stats(type, level)?.health ?? 0;

    public static float GetDamagePerHit(CharacterType type, int level) => Stats(type, level)?.damagePerHit ?? 0;

    /// <summary>
    /// An answer of 0 can mean a missing row, so check it before dividing by it.
    /// </summary>
    public static float GetSecondsPerHits(CharacterType type, int level) => Stats(type, level)?.secondsBetweenHits ?? 0;

    public static float GetCoinReward(CharacterType type, int level) => Stats(type, level)?.coinReward ?? 0;

    public static Sprite? GetIcon(CharacterType type, int level) => GetRowByIdWithLog(type, level)?.Icon;

    /// <summary>
    /// The order, type and then level, must match the table's type arguments and the lookups.
    /// </summary>
    protected override void GetRowId(CharacterCombatRow row, out CharacterType id1, out int id2) =>
        (id1, id2) = (row.type, row.level);

    private static CharacterCombatRow? Stats(CharacterType type, int level)
    {
        var row = GetRowById(type, level);
        if (row is null)
        {
            Log.Error($"can't find this row {type}{level}");
        }

        return row;
    }
}
