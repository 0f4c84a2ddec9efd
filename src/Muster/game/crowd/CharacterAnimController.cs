/*
 * Plays animator states by name and remembers the last one requested, so that asking for it again
 * changes nothing; a check in each frame moves a finished landing on to idle.
 */
namespace CharacterSystem;

/// <summary>Switches one model's animation, without restarting the one that is playing.</summary>
public sealed class CharacterAnimController : Component
{
    private static readonly string landing = CharacterAnimNameExtension.ToString(CharacterAnimType.Land);

    public Animator animator = null!;

    public string currentAnim { get; private set; } = "";

    protected override void Created() => Init();

    protected override void Frame()
    {
        // Land is the one state left from here; the others stay until somebody calls ChangeAnim.
        if (currentAnim == landing && animator.NormalizedTime >= 1)
        {
            ChangeAnim(CharacterAnimType.Idle);
        }
    }

    public void Init() => ChangeAnim(CharacterAnimType.Idle);

    public void ChangeAnim(CharacterAnimType animType)
    {
        var name = CharacterAnimNameExtension.ToString(animType);
        if (name != currentAnim)
        {
            animator.Play(name);
            currentAnim = name;
        }
    }
}
