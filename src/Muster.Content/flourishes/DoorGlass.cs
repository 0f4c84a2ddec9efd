using CollectSystem;

namespace Muster.Content;

/// <summary>Clears the view of a crowd that has passed: its door's glass breaks, and the other door's pales.</summary>
internal sealed class DoorGlass : Component
{
    private const float Seconds = 0.12f;
    private const float Paled = 0.2f;

    public ItemDoorRedBlue door = null!;
    public ParticleEffect shards = null!;

    /// <summary>The figure on top of a door that adds ranged units.</summary>
    public SceneObject? sign;

    public void Break()
    {
        shards.Play();
        door.doorMeshRenderer.IsEnabled = door.textNumber.IsEnabled = false;
        FadeTo(0);
        door.nextDoor?.Get<DoorGlass>()!.FadeTo(Paled);
    }

    private void FadeTo(float share)
    {
        var glass = door.doorMeshRenderer.OwnMaterial;
        var tint = glass.color;
        door.vfxObject.SetActive(false);
        door.textNumber.TweenAlpha(share, Seconds);
        Tween.Value(this, tint.A, tint.A * share, Seconds, alpha => glass.color = tint with { A = alpha });
        sign?.Transform.TweenScale(Vector3.Zero, Seconds);
    }
}
