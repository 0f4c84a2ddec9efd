/*
 * Draws the wheel and puts it together from still and turning parts. Wheel stacks the rim, the
 * lights, the disc, the hub and the pointer on the stand; only the slots are children of the disc,
 * so they turn with it while the rest stays. Spoke spreads lights and slots by the same rule, and
 * Disc paints its wedges to match the slots.
 */
using UISystem;
using static Muster.Content.Palette;
using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>The prize wheel: a disc of slots in a rim of lights, under a pointer.</summary>
internal static class WheelKit
{
    /// <summary>
    /// The lights, 56 across, fill the ring between this and RimRadius: 440 - 384 = 56.
    /// </summary>
    private const float Radius = 384;
    private const float RimRadius = 440;
    private const int LightCount = 24;

    /// <summary>
    /// Repeats when there are more slots than colours. Equal colours never touch with eight slots,
    /// but a ninth would be Red again, next to slot 0.
    /// </summary>
    private static readonly Color[] slotColors = [Red, Gold, Green, Blue, Orange, Purple, Blue, Green];

    /// <summary>
    /// Later circles cover earlier ones, which leaves a navy edge of 9 units, a purple ring and a
    /// navy line of 7 round the disc.
    /// </summary>
    private static readonly Sprite rim = Round(
        Circle(0, 0, RimRadius).Filled(Navy),
        Circle(0, 0, RimRadius - 9).Filled(Purple.Shaded(0.1f), Purple.Shaded(0.4f)),
        Circle(0, 0, Radius + 7).Filled(Navy));

    private static readonly Sprite light = new Drawing(
        100, 100, Circle(50, 50, 50).Glowing(Gold, Gold with { A = 0 }), Circle(50, 50, 22).Filled(Cream));

    private static readonly Sprite hub = new Drawing(
        100, 100, Circle(50, 50, 42).Filled(Color.White, Sand).Stroked(Navy, 12));

    /// <summary>Round the middle of the stand. Slot 0 is at the top and the others follow clockwise.</summary>
    public static (Rect Disc, List<SpinSlotUI> Slots) Wheel(this Rect stand, int slotCount)
    {
        stand.Image(rim);
        for (var i = 0; i < LightCount; i++)
        {
            // Odd lights run half a second behind in a cycle of one second, so neighbours swell in
            // turn.
            var lag = i % 2 * 0.5f;
            Spoke(stand, "Light", i, LightCount).Icon(light, 56).At(0, (Radius + RimRadius) / 2 - 1)
                .Moving((place, seconds) => place.LocalScale = new(0.85f + 0.25f * Motion.Wave(seconds + lag, 1)));
        }

        var disc = stand.Image(Disc(slotCount)).Named("Wheel").Rect;
        var slots = Enumerable.Range(0, slotCount).Select(i => Slot(Spoke(disc, "Slot", i, slotCount))).ToList();
        stand.Icon(hub, 150).Icon(Icons.Star, 96).At(0, 3);

        // The component goes on this point above the rim, at 440 + 22 = 462, and the pointer hangs
        // down from it, so turning it swings the tip.
        var pivot = stand.Group("Pointer", 0, 0).At(0, RimRadius + 22);
        pivot.Icon(Icons.Pointer, 140).At(0, -30).Plate(Cream, 34, 34, radius: 17).At(0, 26);
        // One peg for each slot, as Disc paints one on each border.
        pivot.SceneObject.Add(new WheelPointer { wheel = disc, pegCount = slotCount });
        return (disc, slots);
    }

    /// <summary>
    /// The spoke is already turned, so y is the distance from the wheel's middle: the picture at
    /// 200 and the amount further out at 314, inside the radius of 384.
    /// </summary>
    private static SpinSlotUI Slot(Rect spoke) => spoke.SceneObject.Add(new SpinSlotUI
    {
        imageItem = spoke.Icon(null, 134).At(0, 200),
        textAmount = spoke.Heading("", 66, width: 210).At(0, 314),
    });

    /// <summary>A point in the middle whose top faces one of so many directions.</summary>
    private static Rect Spoke(Rect parent, string name, int index, int count) =>
        parent.Group(name, 0, 0).Tilted(-360f * index / count);

    private static Drawing Disc(int slotCount)
    {
        // Half a slot back, so that a wedge is centred on its spoke. With eight slots, slot 0 runs
        // from -22.5 to 22.5 degrees and has its middle at the top.
        var slots = Enumerable.Range(0, slotCount)
            .Select(i => (From: 360f * (i - 0.5f) / slotCount, Color: slotColors[i % slotColors.Length]))
            .ToList();
        // Painted in this order: wedges, a sheen over them, then dividers and pegs on the borders.
        // In a drawing y grows downwards, so a peg at 12 - 384 = -372 is near the top before it is
        // turned.
        return Round(
        [
            .. slots.Select(slot => Wedge(0, 0, Radius, slot.From, slot.From + 360f / slotCount).Filled(slot.Color)),
            Circle(0, 0, Radius).Glowing(Veil(0.5f), Veil(0)),
            .. slots.Select(slot => Box(-4, -Radius, 8, Radius).Turned(slot.From, 0, 0).Filled(Cream)),
            .. slots.Select(slot => Circle(0, 12 - Radius, 11).Turned(slot.From, 0, 0).Filled(Cream).Stroked(Navy, 9)),
        ]);
    }

    /// <summary>A drawing as large as the rim, from figures round its middle.</summary>
    private static Drawing Round(params Figure[] figures) =>
        new(2 * RimRadius, 2 * RimRadius, [.. figures.Select(figure => figure.Moved(RimRadius, RimRadius))]);
}
