using CharacterSystem;
using Utils;
using Zirudi.SoundSystem;

namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>Something that a floor button switches.</summary>
public interface IActivatedByButton
{
    void Activate(SceneObject activator);
}

/// <summary>A button in the floor, which the first member to step on it presses for good.</summary>
public sealed class ItemButton : Component
{
    public LayerMask layerMask;
    public Transform button = null!;

    /// <summary>A height in the world, not above the road.</summary>
    public float heightButtonPressed;
    public float pressTime;
    public List<SceneObject> associatedObject = [];
    public SoundData countDownSfx = null!;
    public bool isPressed;

    protected override void Contact(Volume other)
    {
        var presser = other.SceneObject;
        if (isPressed || !LayerUtils.IsInLayer(presser.Layer, layerMask) || !CharacterManager.IsMember(presser))
        {
            return;
        }

        isPressed = true;
        button.TweenPosition(Axis.Y, heightButtonPressed, pressTime);
        countDownSfx.Play();
        foreach (var switched in associatedObject)
        {
            switched.Get<IActivatedByButton>()!.Activate(presser);
        }
    }
}
