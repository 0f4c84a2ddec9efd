namespace Zirudi.SoundSystem;

/// <summary>The handle of one started sound. It is empty once its player is destroyed or plays another sound.</summary>
public sealed class SoundController(SoundPlayer? player)
{
    private readonly int turn = player?.Turn ?? 0;

    public AudioSource? AudioSource => OwnPlayer?.Source;

    /// <summary>In seconds.</summary>
    public float Length => AudioSource?.Clip?.Length ?? 0;

    private SoundPlayer? OwnPlayer => player is { IsDestroyed: false } && player.Turn == turn ? player : null;

    public void Stop() => OwnPlayer?.Stop();
}
