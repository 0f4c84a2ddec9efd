using Zirudi.AdsSystem;

namespace Muster.Offline;

/// <summary>A panel that lists the stand-in's ad units and their states.</summary>
public sealed class MediationDebugger : AdsScreen
{
    /// <summary>Two columns, with a line in each for every row.</summary>
    public Label names = null!;
    public Label states = null!;
    public Button closeButton = null!;

    public void List(OrderedDictionary<string, AdUnitState> units, bool? consent)
    {
        var answer = consent switch { true => "Given", false => "Refused", null => "Not set" };
        names.Text = string.Join('\n', [.. units.Keys, "consent"]);
        states.Text = string.Join('\n', [.. units.Values.Select(state => state.ToString()), answer]);
    }

    protected override void Created() => closeButton.Clicked.Add(Close);
}
