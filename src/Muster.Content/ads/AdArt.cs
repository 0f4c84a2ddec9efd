/*
 * Draws the ad pictures in code as lists of filled figures, where later figures cover earlier ones
 * and y grows downwards. Each sprite is built once and shared: AdKit uses Landscape for its cards,
 * and AdsContent serves it by path as well.
 */
using static Muster.Content.Palette;
using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>The pictures of the ad screens.</summary>
internal static class AdArt
{
    /// <summary>
    /// The hills end in arcs of radius 7, like the corners of the sky box, so they do not stick out
    /// of its rounding. 160 by 90 has the same proportions as the 768 by 432 of the ad cards.
    /// </summary>
    public static Sprite Landscape { get; } = new Drawing(
        160,
        90,
        Box(0, 0, 160, 90, 7).Filled(Blue.Lighter(0.35f), Blue.Lighter(0.8f)),
        Circle(124, 25, 17).Filled(Cream with { A = 0.4f }),
        Circle(124, 25, 11).Filled(Gold.Lighter(0.4f), Gold),
        Box(18, 22, 36, 11, 5.5f).Filled(Color.White),
        Circle(33, 22, 8).Filled(Color.White),
        new Figure("M0 68Q38 34 84 62T160 54V83A7 7 0 0 1 153 90H7A7 7 0 0 1 0 83Z").Filled(Green.Lighter(0.4f)),
        new Figure("M0 78Q50 84 92 70T160 72V83A7 7 0 0 1 153 90H7A7 7 0 0 1 0 83Z").Filled(Green));

    public static Sprite AppIcon { get; } = new Drawing(
        100,
        100,
        Box(0, 0, 100, 100, 24).Filled(Purple.Lighter(0.25f), Purple),
        Star(50, 53, 5, 30, 15).Filled(Cream).Stroked(Cream, 6));

    public static Sprite Info { get; } = new Drawing(
        100,
        100,
        Circle(50, 50, 48).Filled(Blue),
        Circle(50, 28, 8).Filled(Color.White),
        Box(43, 43, 14, 36, 7).Filled(Color.White));

    /// <summary>Fills the screen behind a full-screen ad.</summary>
    public static Sprite Night { get; } = new Drawing(9, 16, Box(-1, -1, 11, 18).Filled(Navy, Purple.Darker(0.45f)));
}
