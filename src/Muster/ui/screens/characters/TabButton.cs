using CharacterSystem;

namespace UISystem;

/// <summary>One tab of the library, and its page.</summary>
public sealed class TabButton : Component
{
    public SceneObject activeGroup = null!;
    public SceneObject inactiveGroup = null!;
    public CharacterType characterType;
    public Button button = null!;
    public SceneObject tabGroup = null!;

    /// <summary>The parent of the page's cards, inside a scroll view.</summary>
    public SceneObject listCardContainer = null!;

    public void SetActive(bool flag)
    {
        activeGroup.SetActive(flag);
        inactiveGroup.SetActive(!flag);
    }
}
