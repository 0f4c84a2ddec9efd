namespace Zirudi.UI;

/// <summary>The starters of one kind of transition, in four shapes.</summary>
/// <param name="CanvasOverlayPortrait">With a canvas of its own and a backdrop, laid out upright.</param>
/// <param name="CanvasOverlayLandscape">The same, laid out wide.</param>
/// <param name="Overlay">With a backdrop, to be put under an existing canvas.</param>
/// <param name="NonOverlay">The bare panel, which leaves what is around it usable.</param>
public sealed record StarterTemplates<T>(T CanvasOverlayPortrait, T CanvasOverlayLandscape, T Overlay, T NonOverlay);

/// <summary>Eight starter templates: four played by an animator, four by tweens.</summary>
public abstract class TemplateLibrary<T> : Asset
{
    public required StarterTemplates<T> animated;
    public required StarterTemplates<T> tweened;
}
