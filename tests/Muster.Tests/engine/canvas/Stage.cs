/*
 * Builds an overlay and adds it to the world, unlike the bare ScreenKit overlays that tests use as
 * templates.
 */
using Muster.Content;

namespace Muster.Tests.Engine;

internal static class Stage
{
    /// <summary>An empty, live overlay.</summary>
    public static Canvas Screen(int sortOrder = 0)
    {
        var canvas = ScreenKit.Overlay("Screen", sortOrder);
        World.Add(canvas.SceneObject);
        return canvas;
    }
}
