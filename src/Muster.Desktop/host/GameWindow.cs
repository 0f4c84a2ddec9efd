using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Muster.Desktop;

/// <summary>The one native window of the process.</summary>
public sealed class GameWindow : IDisposable
{
    public const int IconSize = 64;

    private const int FullHeight = 960;
    private const int LeastHeight = 320;

    // Leaves room for a title bar and a task bar.
    private const float ShareOfDisplay = 0.9f;

    private int frameRate;

    private unsafe GameWindow(int width, int height, ConfigFlags flags)
    {
        SoftwareRenderer.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&LeaveIfOpenGlIsMissing);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, Platform.ProductName);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    public bool WasClosed => Raylib.WindowShouldClose();

    public int RefreshRate => Math.Max(0, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));

    public Viewport Viewport => Viewport.Letterboxed(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>The player's window: 540 by 960, or as much of that as fits the display.</summary>
    public static GameWindow Open()
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint;
        var window = new GameWindow(WidthFor(FullHeight), FullHeight, flags);
        var monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (display.Y > 0 && display.Y * ShareOfDisplay < FullHeight)
        {
            var height = (int)(display.Y * ShareOfDisplay) / 16 * 16;
            var corner = Raylib.GetMonitorPosition(monitor) + (display - new Vector2(WidthFor(height), height)) / 2;
            Raylib.SetWindowSize(WidthFor(height), height);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.SetWindowMinSize(WidthFor(LeastHeight), LeastHeight);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        return window;
    }

    /// <summary>A window that is never shown, to draw screenshots and benchmarks in.</summary>
    public static GameWindow OpenHidden(int width, int height, bool multisampled = true) =>
        new(width, height, multisampled ? ConfigFlags.Msaa4xHint : 0);

    /// <summary>Shows what was drawn, waits until the next frame is due and takes in the window's events.</summary>
    public void Present(int framesPerSecond)
    {
        if (frameRate != framesPerSecond)
        {
            Raylib.SetTargetFPS(frameRate = framesPerSecond);
        }

        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    /// <summary>Sets the picture in the title bar and the task bar: RGBA, <see cref="IconSize"/> square.</summary>
    public unsafe void ShowIcon(byte[] icon)
    {
        fixed (byte* pixels = icon)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = IconSize,
                Height = IconSize,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>Raylib only warns when it gets no drawing context, and then crashes before it returns.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void LeaveIfOpenGlIsMissing(int level, sbyte* format, sbyte* arguments)
    {
        var words = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ');

        // The window library's codes for a missing graphics API, version and pixel format.
        if (words is [_, "Error:", "65542" or "65543" or "65545", ..])
        {
            Environment.Exit(Program.Refuse("the display does not offer OpenGL 3.3."));
        }
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;
}
