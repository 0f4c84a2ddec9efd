/*
 * Applies one sum to the crowd that touches the door, and shows that sum by label, material and
 * effect object. Contacts arrive through Activate, which closes this door and its neighbour, has
 * GetCalculation add or destroy characters, and then raises Passed.
 */
using CharacterSystem;

namespace CollectSystem;

/// <summary>A door that does a sum on the crowd, once. Of a pair, only the one reached first counts.</summary>
public sealed class ItemDoorRedBlue : Component, ITriggerable
{
    public Material redMaterial = null!;
    public Material blueMaterial = null!;
    public MeshRenderer doorMeshRenderer = null!;
    public Label textNumber = null!;
    public ItemDoorRedBlue? nextDoor;
    public ItemDoorCalculation itemDoorCalculation;
    public int number;
    public CharacterType characterType;
    public SceneObject vfxObject = null!;
    public bool isActivated;

    /// <summary>Raised on the one door of a pair whose sum is done.</summary>
    public Signal Passed { get; } = new();

    protected override void Started()
    {
        InitColour();
        InitText();
    }

    public void Activate(TriggerInfo triggerInfo)
    {
        // A contact from outside any crowd leaves the door unused.
        if (isActivated || triggerInfo.Crowd is not { } crowd)
        {
            return;
        }

        isActivated = true;
        // Both doors are closed before the sum, so contacts by other members, old or newly added,
        // cannot set off a second one.
        nextDoor?.isActivated = true;
        GetCalculation(triggerInfo.activator.Transform.Position, crowd);
        Passed.Raise();
    }

    public void GetCalculation(Vector3 pivotPos, CharacterManager characterManager)
    {
        var count = characterManager.CharacterNumber;
        switch (itemDoorCalculation)
        {
            case ItemDoorCalculation.Plus:
                characterManager.AddCharacters(pivotPos, number, characterType, 0);
                break;
            case ItemDoorCalculation.Multiply:
                // Only the difference is added: 10 members at x3 gain 10 * 3 - 10 = 20.
                characterManager.AddCharacters(pivotPos, count * number - count, characterType, 0);
                break;
            case ItemDoorCalculation.Subtract:
                characterManager.DestroyCharacters(number, useVfx: false);
                break;
            // Has to stand before the plain Divide case, which would otherwise divide by zero. The
            // crowd stays as it is, yet the door counts as passed.
            case ItemDoorCalculation.Divide when number == 0:
                Log.Error("wtf sao chia cho 0 được");
                break;
            case ItemDoorCalculation.Divide:
                // The quotient is rounded down and the rest destroyed: 10 members divided by 3
                // keep 3 and lose 7.
                characterManager.DestroyCharacters(count - (int)MathF.Floor((float)count / number), useVfx: false);
                break;
        }
    }

    private void InitColour()
    {
        if (Enum.IsDefined(itemDoorCalculation))
        {
            var adds = itemDoorCalculation is ItemDoorCalculation.Plus or ItemDoorCalculation.Multiply;
            vfxObject.SetActive(adds);
            doorMeshRenderer.material = adds ? blueMaterial : redMaterial;
        }
    }

    /// <summary>
    /// An unknown calculation gives a null symbol, which leaves the number alone on the label.
    /// </summary>
    private void InitText() => textNumber.Text = ItemDoorCalculationExtension.ToString(itemDoorCalculation) + number;
}
