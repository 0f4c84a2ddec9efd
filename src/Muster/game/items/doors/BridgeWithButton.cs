/*
 * Turns the leaves of a bridge and swaps two sets of trigger objects when a button calls Activate.
 * Started puts the first set on and the second off; Activate reverses that once, and isActivated
 * blocks repeats.
 */
namespace ObstacleBehaviourSystem.ItemWithButton;

/// <summary>A bridge that hangs down until its button is pressed.</summary>
public sealed class BridgeWithButton : Component, IActivatedByButton
{
    public List<SceneObject> triggerDeathNotActivated = [];
    public List<SceneObject> triggerDeathActivated = [];
    public List<Transform> bridges = [];
    public float rotationActivated;
    public float appearDuration;
    public bool isActivated;

    protected override void Started() => InitTriggers();

    public void Activate(SceneObject activator)
    {
        if (isActivated)
        {
            return;
        }

        isActivated = true;
        // The triggers swap at once, while the leaves take appearDuration to turn.
        SwitchTriggers(isUp: true);
        bridges.ForEach(leaf => leaf.TweenLocalRotation(new Vector3(rotationActivated, 0, 0), appearDuration));
    }

    private void InitTriggers() => SwitchTriggers(isUp: false);

    private void SwitchTriggers(bool isUp)
    {
        triggerDeathNotActivated.ForEach(trigger => trigger.SetActive(!isUp));
        triggerDeathActivated.ForEach(trigger => trigger.SetActive(isUp));
    }
}
