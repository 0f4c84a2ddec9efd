using CombatSystem;

namespace Muster.Content;

/// <summary>Lights a fighter's model up for a moment whenever it is hurt.</summary>
internal sealed class Flinch : Component
{
    private const float Seconds = 0.13f;

    public ModelRenderer renderer = null!;

    private CharacterCombat fighter = null!;
    private float health;

    protected override void Started() => fighter = GetInParents<CharacterCombat>()!;

    protected override void Frame()
    {
        renderer.flash = fighter.currentHealth < health ? 1 : Math.Max(0, renderer.flash - Time.Delta / Seconds);
        health = fighter.currentHealth;
    }
}
