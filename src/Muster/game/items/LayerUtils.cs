/*
 * Tests whether a mask holds a layer, as ItemButton does before a press.
 */
namespace Utils;

/// <summary>Questions about layers.</summary>
public static class LayerUtils
{
    public static bool IsInLayer(int layer, LayerMask layermask) => layermask.Contains(layer);
}
