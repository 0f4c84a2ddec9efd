using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Muster.Content;
using Raylib_cs;

namespace Muster.Desktop;

/// <summary>
/// Plays the engine's mix on the sound device, if there is one. The device's own thread pulls the samples, so a long
/// frame leaves no gap.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    // Static, because the device's callback carries no state.
    private static readonly Mixdown mix = new();

    private readonly Task<AudioStream?> opening;

    /// <summary>Returns at once: finding the device and making the sounds must not hold up the first frame.</summary>
    public Speakers()
    {
        GameLoop.PauseChanged.Add(paused => mix.IsSuspended = paused);
        opening = Task.Run(Open);
    }

    public void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    private static AudioStream? Open()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device. The game plays in silence.");
            return null;
        }

        var stream = Raylib.LoadAudioStream(Audio.SampleRate, sampleSize: sizeof(float) * 8, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Audio.Output = mix;
        Task.Run(Sounds.Synthesize);
        return stream;
    }

    /// <summary>On Linux the sound library prints dozens of lines for the devices it tries in vain.</summary>
    private static void HushDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => mix.Render(new Span<float>(samples, (int)count));
}
