/*
 * Listens to the board's pointer-release event from start to destruction. A release over this
 * object while a unit is carried resets the unit's position, empties the cell it came from and
 * ends the drag; other releases pass through untouched.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem.MergeBoardData;

namespace CheatSystem;

/// <summary>A drop zone: a unit that is dragged from the board and let go over it is deleted.</summary>
public sealed class ButtonCheat_DeleteCharacter : Component
{
    protected override void Started() => MergeController.onHandlePreTouchUp += OnHandlePreTouchUp;

    protected override void Destroyed() => MergeController.onHandlePreTouchUp -= OnHandlePreTouchUp;

    private void OnHandlePreTouchUp(MergeController mergeController)
    {
        if (mergeController.characterToMove is not { } unit || !IsPointerOverThis())
        {
            return;
        }

        unit.Transform.LocalPosition = Vector3.Zero;
        // Precondition: both selected cells are set whenever a unit is being carried.
        mergeController.firstSelectedCell!.SetCellInfo(new CellInfo(CharacterType.Null, 0), true);
        mergeController.currentSelectedCell!.SetSelectedStatus(false);
        mergeController.characterToMove = null;
    }

    /// <summary>
    /// Just the first hit counts, so something else lying in front blocks the drop; no hit gives
    /// false.
    /// </summary>
    private bool IsPointerOverThis() =>
        Canvases.Raycast(Input.PointerPosition) is [var front, ..] && front.SceneObject.IsWithin(SceneObject);
}
