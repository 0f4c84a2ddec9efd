using GameDataTable.LevelFailedInfo;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>What a lost run ends with: a tip, and another go.</summary>
public sealed class LevelFailedUI : Component
{
    public ViewAnim viewAnim = null!;
    public Label textInfo = null!;
    public Button buttonRetry = null!;

    // Not on starting: a hidden screen starts only after its first opening, which would then have no tip.
    protected override void Created()
    {
        buttonRetry.Clicked.Add(ButtonRetry_OnClick);
        viewAnim.ViewEvent.OnOpen.Add(OnViewOpen);
    }

    public void ButtonRetry_OnClick()
    {
        buttonRetry.Interactable = false;
        UIController.Instance!.ButtonRetry_OnClick();
        viewAnim.CloseInstant();
    }

    private void OnViewOpen(ViewEventData eventData)
    {
        textInfo.Text = LevelFailedInfoTable.GetRandomInfoContent();
        buttonRetry.Interactable = true;
    }
}
