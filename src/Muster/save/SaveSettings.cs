namespace Zirudi.SaveGameSystem;

/// <summary>The build settings of the save cipher. Changing one makes every existing save unreadable.</summary>
internal static class SaveSettings
{
    public const string InitialisationVector = "muster.save.iv.1";

    /// <summary>The key of a password file, with the database id in each placeholder.</summary>
    public const string PasswordTemplate = "Mu{0}st3r#k9Qv{0}x7!Lp2w{0}Zr5&hT8bN4e";
}
