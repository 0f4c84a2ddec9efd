using Zirudi.SaveGameSystem;

namespace Zirudi.ToastSystem;

/// <summary>Tells the player, once, on the first screen of play, that an earlier save is kept where it was.</summary>
/// <remarks>
/// A save that cannot be opened is set aside whole and the game begins afresh, which without a word looks as if
/// the progress were gone.
/// </remarks>
public sealed class ToastWhenSaveSetAside : Component
{
    public string message =
        "Your earlier save could not be opened, so a new game begins. The old one is kept in the game's data folder.";

    /// <summary>Seconds before the message starts to close: long enough to read it twice.</summary>
    public float duration = 6;

    private static ToastWhenSaveSetAside? m_instance;

    private bool hasTold;

    // Made with the first scene and kept: the save opens during the loading screen, and play comes after it.
    protected override void Created()
    {
        if (Singleton.Claim(ref m_instance, this))
        {
            SceneTransitioner.EventStatic.onTransitionEnd += OnLoadingScreenClosed;
        }
    }

    protected override void Destroyed()
    {
        if (m_instance == this)
        {
            SceneTransitioner.EventStatic.onTransitionEnd -= OnLoadingScreenClosed;
        }

        Singleton.Release(ref m_instance, this);
    }

    private void OnLoadingScreenClosed(string sceneName)
    {
        if (hasTold || SaveGame.RecordsSetAside.Count == 0)
        {
            return;
        }

        hasTold = true;
        var note = ToastMultiple.CreateMessage();
        (note.message, note.duration) = (message, duration);
        ToastMultiple.Show(note);
        Log.Info($"Told the player that the earlier save is kept in {string.Join(", ", SaveGame.RecordsSetAside)}");
    }
}
