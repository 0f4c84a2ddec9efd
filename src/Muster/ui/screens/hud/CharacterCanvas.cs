using CharacterSystem;

namespace UISystem;

/// <summary>Keeps a character's health bar above its head and facing the camera.</summary>
public sealed class CharacterCanvas : Component
{
    public Character character = null!;
    public Rect healthBar = null!;

    /// <summary>The bar's height for each character level, in canvas units.</summary>
    public List<float> listHeightOffset = [];

    private Vector3 originalPosition;

    protected override void Created() => InitOriginalPosition();

    protected override void Frame() => UpdatePosition();

    private void InitOriginalPosition()
    {
        healthBar.AnchoredPosition = healthBar.AnchoredPosition with { Y = listHeightOffset[character.level] };
        originalPosition = Transform.LocalPosition;
    }

    private void UpdatePosition()
    {
        Transform.Rotation = Camera.Main?.Transform.Rotation ?? Transform.Rotation;
        Transform.LocalPosition = originalPosition;
    }
}
