namespace ModuleSystem;

/// <summary>Which modules may follow each other: any may follow any.</summary>
public static class ModuleMergeCondition
{
    public static bool CheckMergeCondition(ModuleManager first, ModuleManager second) => true;
}
