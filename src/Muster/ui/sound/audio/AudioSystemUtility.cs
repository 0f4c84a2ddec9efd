namespace Zirudi.AudioSystem;

/// <summary>Helpers for audio sources.</summary>
public static class AudioSystemUtility
{
    /// <summary>Stops a source and undoes whatever its last user set, except the clip.</summary>
    public static void ResetAudioSource(AudioSource audioSource)
    {
        audioSource.Stop();
        audioSource.Group = null;
        audioSource.IsMuted = false;
        audioSource.PlaysWhenEnabled = true;
        audioSource.Loops = false;
        audioSource.Volume = 1;
        audioSource.Pitch = 1;
        audioSource.Hints = AudioHints.Default;
    }
}
