namespace DataTableSystem.Sample;

/// <summary>Shows how a table is read and patched.</summary>
public sealed class DataTableSystemTest : Component
{
    protected override void Started()
    {
        LogType("enemy_1");
        EnemyTable.PatchTable_AddRow(new EnemyRow { id = "enemy_3" });
        LogType("enemy_3");
    }

    private static void LogType(string id) => Log.Info($"{EnemyTable.GetRowById(id)?.type}");
}
