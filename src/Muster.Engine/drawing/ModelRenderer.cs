namespace Muster.Engine;

/// <summary>Shows a model in its animator's pose, on its shadow.</summary>
public sealed class ModelRenderer : Drawable
{
    private const float ShadowRadius = 0.42f;

    // No pose of any model reaches farther from its feet than this.
    private const float Reach = 2;

    public Model model = null!;
    public Animator? animator;

    /// <summary>From 0, its own colours, to 1, lit up.</summary>
    public float flash;

    internal override void Draw(DrawList list)
    {
        ref readonly var placement = ref Transform.DrawnMatrix;
        if (!list.Sees(placement.Translation, Reach * placement.Y.Length()))
        {
            return;
        }

        var bright = 1 + 0.25f * flash;
        list.AddModel(model, animator?.Pose, new(placement, new(bright, bright, bright), flash, gloss: 1));
        if (animator?.Clip is not { HidesShadow: true })
        {
            list.AddShadow(placement, ShadowRadius);
        }
    }
}
