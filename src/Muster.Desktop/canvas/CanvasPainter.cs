// PENDING: canvas
namespace Muster.Desktop;

internal sealed class CanvasPainter : IDisposable
{
    public void PaintWorld(Camera camera) { }

    public void PaintOverlay(int width, int height) { }

    public void Dispose() { }
}
