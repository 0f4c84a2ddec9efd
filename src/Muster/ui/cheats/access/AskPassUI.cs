using Zirudi.ViewAnimSystem;

namespace CheatSystem;

/// <summary>Asks for the access code of the mediation debugger. A wrong one just closes the view.</summary>
public sealed class AskPassUI : Component
{
    public const string ViewName = "Ask Pass UI";

    public ViewAnim viewAnim = null!;
    public TextInput inputField = null!;
    public Button buttonConfirm = null!;
    public string accessCode = null!;

    protected override void Started() => buttonConfirm.Clicked.Add(OnConfirm);

    protected override void Disabled() => inputField.Text = "";

    public void OnConfirm()
    {
        var matches = inputField.Text == accessCode;
        inputField.Text = "";
        viewAnim.Close();
        if (matches)
        {
            OutsideServices.Current.Mediation.OpenDebugger();
        }
    }
}
