using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;

namespace Zirudi.ToastSystem;

/// <summary>Tells the player, once, that progress is not being saved while the save's writes keep failing.</summary>
/// <remarks>
/// The save goes on trying and says when its writes get through, so only a failure after that is told again.
/// </remarks>
public sealed class ToastWhenSaveFails : Component
{
    public string message = "Your progress is not being saved";

    /// <summary>Seconds before the message starts to close: longer than a toast's usual, to be read mid-play.</summary>
    public float duration = 4;

    private static ToastWhenSaveFails? m_instance;

    /// <summary>In real seconds: a message that is still showing says it already.</summary>
    private float shownUntil = float.NegativeInfinity;

    // Made with the first scene and kept, since a save can fail at any moment of the game.
    protected override void Created()
    {
        if (Singleton.Claim(ref m_instance, this))
        {
            SaveGame.onWritesFailing.SubscribeUntilDestroy(OnWritesFailing, this);
        }
    }

    protected override void Destroyed() => Singleton.Release(ref m_instance, this);

    private void OnWritesFailing(bool isFailing)
    {
        if (!isFailing || ZodaruDo.unscaledTime < shownUntil || ToastMultiple.Instance is not { } toast)
        {
            return;
        }

        var note = ToastMultiple.CreateMessage();
        (note.message, note.duration) = (message, duration);
        ToastMultiple.Show(note);
        shownUntil = ZodaruDo.unscaledTime + duration + toast.m_messageModel.CloseDuration;
    }
}
