// PENDING: canvas
using CharacterSystem;

namespace UISystem;

public sealed class UIController : Component
{
    public static UIController? Instance { get; } = new();

    public void OnLevelFinished(bool win, int level, float coinEarned) { }
    public void OnFailedLevel() { }
    public void ResetUI() { }
    public void ShowMergeUI() { }
    public void StartFightUI() { }
    public void OnKeyCollected(int numberCollected) { }
    public void OnKeyFull() { }
    public void OnUnlockNewCharacter(CharacterType ct, int level, float damage, float health) { }
    public void ActiveRatePopup() { }
}
