/*
 * Keeps the consent answer in the default save as an integer under two nested keys, with
 * NotDetermined as zero.
 */
using Zirudi.SaveGameSystem;

namespace GameDataSystem.Gdrp;

/// <summary>The player's answer to the consent popup.</summary>
public enum GdrpStatus
{
    /// <summary>
    /// These numbers go into the save as they stand, so renumbering them would change what stored
    /// answers mean.
    /// </summary>
    NotDetermined = 0,
    Denied = 1,
    Authorized = 2,
}

/// <summary>The saved consent status.</summary>
public static class GdrpDI
{
    public const string grdp_key = "gdrp";
    public const string gdrpStatus_key = "gdrpStatus";

    public static GdrpStatus GdrpStatus
    {
        get => (GdrpStatus)SavedValue.Int(StatusNode, 0, 0, (int)GdrpStatus.Authorized);
        set => StatusNode.IntValue = (int)value;
    }

    private static SGNode StatusNode => SaveGame.Default[grdp_key][gdrpStatus_key];
}
