/*
 * Builds the strip of key slots that the HUD and the lucky box share, one slot for each key up to
 * the maximum.
 */
using GameDataSystem.KeyCollectedData;
using UISystem;

namespace Muster.Content;

/// <summary>The row of key slots.</summary>
internal static class KeyKit
{
    /// <summary>380 wide and 136 high.</summary>
    public static KeyCollectedIndicator KeySlots(this Component parent)
    {
        var plate = parent.Plate(Palette.Navy, 380, 136, radius: 48).Named("Keys");
        // Three slots take 3 * 104 + 2 * 10 = 332 of the 380 units. A fourth would need 446, so a
        // higher maximum calls for a wider plate.
        var row = plate.Row(104, 104, gap: 10);
        return plate.SceneObject.Add(new KeyCollectedIndicator
        {
            listKeyUI = [.. Enumerable.Range(0, KeyCollectedDI.maxKeyNumber).Select(_ => Slot(row))],
            sound3Key = Sounds.Key,
        });
    }

    /// <summary>
    /// The key lies over the empty slot and starts hidden.
    /// </summary>
    private static KeyUI Slot(Grid row)
    {
        var slot = row.Group("Slot");
        return slot.SceneObject.Add(new KeyUI
        {
            keyLocked = slot.Icon(Icons.KeySlot, 96).SceneObject,
            keyUnlocked = slot.Icon(Icons.Key, 108).Hidden().SceneObject,
            unlockVfx = slot.SceneObject.AddEffect("Glint", Effects.Glint, overCanvas: true),
            scaleEff = new Vector3(1.3f),
        });
    }
}
