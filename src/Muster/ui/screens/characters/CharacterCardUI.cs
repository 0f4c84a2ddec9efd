namespace UISystem;

/// <summary>One unit in the library, a mere outline until the player has merged up to it.</summary>
public sealed class CharacterCardUI : Component
{
    public SceneObject lockedGroup = null!;
    public SceneObject unlockedGroup = null!;
    public Image imagePreviewLocked = null!;
    public Image imagePreviewUnlocked = null!;
    public Label textHealth = null!;
    public Label textDamage = null!;

    public void SetInfo(Sprite? previewSprite, float damage, float health)
    {
        imagePreviewLocked.Sprite = imagePreviewUnlocked.Sprite = previewSprite;
        textDamage.Text = damage.Whole();
        textHealth.Text = health.Whole();
    }

    public void SetUnlocked(bool isUnlocked)
    {
        unlockedGroup.SetActive(isUnlocked);
        lockedGroup.SetActive(!isUnlocked);
    }
}
