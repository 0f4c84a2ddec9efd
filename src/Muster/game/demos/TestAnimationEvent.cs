/// <summary>Gives a clip's event a receiver on a model that has nothing to fire.</summary>
public sealed class TestAnimationEvent : Component
{
    public void FireProjectile()
    {
    }
}
