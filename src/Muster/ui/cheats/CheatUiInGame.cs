namespace CheatSystem;

/// <summary>The cheat buttons that lie over the running game.</summary>
public sealed class CheatUiInGame : Component
{
    public Rect content = null!;
    public AlphaGroup canvasGroup = null!;

    /// <summary>Only the look changes: unseen, the buttons keep working, as a clean recording needs.</summary>
    public Button buttonShowHide = null!;

    /// <summary>Static, so that it outlasts the scene.</summary>
    public static float canvasGroupAlpha { get; private set; } = 1;

    protected override void Created() => buttonShowHide.Clicked.Add(ButtonShowHide_OnClick);

    protected override void Started()
    {
        content.SceneObject.SetActive(CheatDI.enableCheatUiInGame);
        canvasGroup.Alpha = canvasGroupAlpha;
    }

    public void ButtonShowHide_OnClick() => canvasGroup.Alpha = canvasGroupAlpha = canvasGroupAlpha == 0 ? 1 : 0;

    public void SetActiveCheatUiInGame(bool active)
    {
        CheatDI.enableCheatUiInGame = active;
        content.SceneObject.SetActive(active);
    }
}
