/*
 * Shows the crowd's count and centres the label over the members, both at each change of count
 * that is handed to UpdateCharacterUI.
 */
namespace CharacterSystem;

/// <summary>The count that rides above the crowd.</summary>
public sealed class CharacterUIManager : Component
{
    public Label textCharacterNumber = null!;

    public void UpdateCharacterUI(IntChangeData data)
    {
        UpdatePos();
        UpdateText(data.newNumber.ToString());
    }

    /// <summary>Moves sideways to the members' mean.</summary>
    public void UpdatePos()
    {
        var members = GetInParents<PlayerController>()!.GetInChildren<CharacterManager>()!.listCharacter;
        // An empty crowd has no mean: 0 / 0 would make X NaN, so the label stays put.
        if (members.Count == 0)
        {
            return;
        }

        var sum = 0f;
        foreach (var member in members)
        {
            sum += member.Transform.LocalPosition.X;
        }

        // Members at X -1, 0 and 4 put it at 1.
        Transform.LocalPosition = Transform.LocalPosition with { X = sum / members.Count };
    }

    public void UpdateText(string text) => textCharacterNumber.Text = text;
}
