/*
 * Hides a bomb at the start, raises it when a button calls Activate, and blows it up when its
 * TNTManager calls Explode. Activate also sets the manager's bombShowed, without which the manager
 * ignores contacts.
 */
using CharacterSystem;
using CollectSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Zirudi.SoundSystem;

namespace ObstacleBehaviourSystem;

/// <summary>A bomb that lies hidden until a button shows it.</summary>
public sealed class TNT : Component, IActivatedByButton
{
    private const float EffectSeconds = 2;

    public float heightHidden;
    public float heightShown;
    public float showDuration;
    public float affectRadius;
    public LayerMask layerAffect;
    public ParticleEffect explosionVfxPrefab = null!;
    public SoundData soundDetonation = null!;
    public bool isExploded;

    protected override void Started()
    {
        // Only the renderer goes off; the object stays active.
        SetVisible(false);
        Transform.LocalPosition = Transform.LocalPosition with { Y = heightHidden };
    }

    public void Activate(SceneObject activator)
    {
        SetVisible(true);
        Transform.TweenLocalPosition(Axis.Y, heightShown, showDuration);
        // The bomb has to sit under a TNTManager, or this throws.
        GetInParents<TNTManager>()!.bombShowed = true;
    }

    public void Explode()
    {
        if (!isExploded)
        {
            isExploded = true;
            soundDetonation.Play();
            PooledEffects.Play(explosionVfxPrefab, Transform.Position, EffectSeconds);
        }

        foreach (var caught in Physics.OverlapSphere(Transform.Position, affectRadius, layerAffect))
        {
            if (caught.Get<Character>() is { } unit)
            {
                // A unit outside any crowd is passed over.
                unit.GetInParents<CharacterManager>()?.DestroyOneParticularCharacter(unit, useVfx: true);
            }
        }

        SetVisible(false);
        // The bomb vanishes at once, but its object is switched off only after the effect's
        // duration in real time.
        StartRoutine(LeaveAfterBlast());
    }

    private void SetVisible(bool visible) => Get<MeshRenderer>()!.IsEnabled = visible;

    private IEnumerator LeaveAfterBlast()
    {
        yield return Wait.RealSeconds(explosionVfxPrefab.Duration);
        SceneObject.SetActive(false);
    }
}
