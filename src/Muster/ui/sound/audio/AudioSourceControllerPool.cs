/*
 * Lends out idle handles from a static list and creates a new one when none is usable. A handle is
 * off the list while lent, and stopping it brings it back through PutInPool.
 */
namespace Zirudi.AudioSystem;

/// <summary>The idle handles. They end with their scene, and are thinned out after a burst of sounds.</summary>
public static class AudioSourceControllerPool
{
    private const int maxPool = 20;
    private const float updateInterval = 10;

    private static readonly List<AudioSourceController> listAudioSourceController = [];
    private static float lastTimeUpdate;

    public static AudioSourceController GetFromPool()
    {
        while (listAudioSourceController is [.., var handle])
        {
            listAudioSourceController.RemoveAt(listAudioSourceController.Count - 1);
            // Entries destroyed while idle are dropped here, and the loop tries the next one.
            if (handle is { IsDestroyed: false, InUse: false })
            {
                handle.SceneObject.ReturnToScene();
                // Clears the last user's settings before the object is activated again.
                AudioSystemUtility.ResetAudioSource(handle.AudioSource);
                handle.SceneObject.SetActive(true);
                return handle;
            }
        }

        var fresh = SceneObject.Create("[ASC]");
        return fresh.Add(new AudioSourceController { audioSource = fresh.Add<AudioSource>() });
    }

    public static void PutInPool(AudioSourceController? handle)
    {
        // The Contains check keeps a handle stopped twice from being listed twice and lent to two
        // callers.
        if (handle is { IsDestroyed: false, InUse: false } && !listAudioSourceController.Contains(handle))
        {
            listAudioSourceController.Add(handle);
            handle.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// Needed when a holder replays a stopped handle, which trimming could otherwise destroy while
    /// it sounds.
    /// </summary>
    public static void RemoveFromPool(AudioSourceController handle) => listAudioSourceController.Remove(handle);

    public static void ClearPoolIfMaximum()
    {
        // A handle leaves the list when it plays, so all of these are stopped or destroyed.
        for (var i = listAudioSourceController.Count - 1; i >= maxPool; i--)
        {
            // With 23 idle handles, indices 22, 21 and 20 go and 20 handles remain.
            listAudioSourceController[i].SceneObject.Destroy();
            listAudioSourceController.RemoveAt(i);
        }
    }

    internal static void TrimIfDue()
    {
        if (Time.Real - lastTimeUpdate >= updateInterval)
        {
            lastTimeUpdate = Time.Real;
            ClearPoolIfMaximum();
        }
    }
}
