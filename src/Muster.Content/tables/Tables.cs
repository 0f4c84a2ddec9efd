/*
 * Hands each design table to Resources, as a factory that fills a table object, and to
 * ContentCheck, as a check of its file. Both go through the same local ReadRows, so the check
 * applies the very rules that the game's own load does. The first row to break one throws, and no
 * partial table results.
 */
using DataTableSystem.Sample;
using GameDataSystem.LuckSpin;
using GameDataTable;
using GameDataTable.CharacterCombat;
using GameDataTable.LevelFailedInfo;
using Zirudi.DataTableSystem.SoTableSystem;

namespace Muster.Content;

/// <summary>The design tables. Each file is a list of rows.</summary>
public static class Tables
{
    public static void Register()
    {
        // Type and level form the id together, so a type may recur with another level.
        Register<CharacterCombatTable, CharacterCombatRow>("tables/combat.json", row => $"{row.type} {row.level}");
        Register<EnvironmentRenderTable, EnvironmentRenderRow>("tables/environments.json", row => $"{row.id}");
        Register<LevelFailedInfoTable, LevelFailedInfoRow>("tables/tips.json", row => row.id);
        Register<LuckySpinTable, LuckySpinRow>("tables/spin.json", row => $"{row.id}", CheckSlot);
        Register<EnemyTable, EnemyRow>("tables/sample-enemies.json", row => row.id);
    }

    private static void Register<TTable, TRow>(
        string file, Func<TRow, string> idOf, Action<ContentEntry, TRow, int>? check = null)
        where TTable : SoTable<TTable, TRow>, new()
        where TRow : class
    {
        // This first table serves only to name its path; the factory makes another, and reads the
        // file anew at each call.
        Resources.Register(new TTable().InstancePath, () => new TTable { listRow = ReadRows() });
        ContentCheck.Add(file, () => ReadRows());

        List<TRow> ReadRows()
        {
            var rows = new List<TRow>();
            var ids = new HashSet<string>();
            foreach (var entry in ContentFile.Open(file).Items())
            {
                var row = entry.As<TRow>();
                if (!ids.Add(idOf(row)))
                {
                    throw entry.Expected($"only one row for {idOf(row)}");
                }

                // Count is taken before the row is added, so it is the row's position from 0.
                check?.Invoke(entry, row, rows.Count);
                rows.Add(row);
            }

            return rows;
        }
    }

    private static void CheckSlot(ContentEntry entry, LuckySpinRow slot, int position)
    {
        // Ids 0, 1, 3 fail at the third row, where the position is 2.
        if (slot.id != position)
        {
            throw entry.Expected($"the id {position}, since the slots count from 0 without gaps");
        }

        if (ItemNameExtension.FromString(slot.itemName) == ItemNameType.Null)
        {
            throw entry.Expected("\"coin\" or \"character\" as its \"itemName\"");
        }
    }
}
