/*
 * Turns one share into a count of lit items, and leaves the list and the way of lighting to
 * subclasses. Show passes every item to Light, lit or not, so the result does not depend on what
 * was lit before.
 */
namespace Zirudi.UI.ProgressSystem;

/// <summary>Lights the first items of a list. Any progress at all lights at least one.</summary>
public abstract class ProgressListTarget<TItem> : ProgressShareTarget
{
    private const float Tolerance = 1e-6f;

    protected abstract List<TItem> Items { get; }

    protected abstract void Light(TItem item, bool lit);

    protected sealed override void Show(float progress)
    {
        // Within the tolerance of 0 or 1 none or all are lit, whatever small rounding error the
        // share has. Between them the product is cut down: of 5 items, 0.5 lights 2, 0.99 lights
        // 4, and 0.1, which would give 0, is raised to 1. An empty list can also give 1, but the
        // loop then has nothing to light.
        var count = progress < Tolerance ? 0
            : progress > 1 - Tolerance ? Items.Count
            : Math.Max(1, (int)(progress * Items.Count));
        for (var i = 0; i < Items.Count; i++)
        {
            Light(Items[i], i < count);
        }
    }
}

/// <summary>Lights images by their colour.</summary>
public sealed class ProgressTargetImageChangeColor : ProgressListTarget<Image>
{
    public Color emptyColor = new(0.5f, 0.5f, 0.5f);
    public Color fillColor = new(0, 1, 0);
    public List<Image> listImage = [];

    protected override List<Image> Items => listImage;

    protected override void Light(Image item, bool lit) => item.Color = lit ? fillColor : emptyColor;
}

/// <summary>Lights images by their sprite.</summary>
public sealed class ProgressTargetImageChangeSprite : ProgressListTarget<Image>
{
    public Sprite? emptySprite;
    public Sprite? fillSprite;
    public List<Image> listImage = [];

    protected override List<Image> Items => listImage;

    protected override void Light(Image item, bool lit) => item.Sprite = lit ? fillSprite : emptySprite;
}

/// <summary>Lights objects by switching them on.</summary>
public sealed class ProgressTargetSetActiveGameObject : ProgressListTarget<SceneObject>
{
    public List<SceneObject> listGameObject = [];

    protected override List<SceneObject> Items => listGameObject;

    protected override void Light(SceneObject item, bool lit) => item.SetActive(lit);
}
