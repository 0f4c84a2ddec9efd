/*
 * Publishes the camera object that wins the static slot; one that fails the claim logs a message
 * and leaves its own Camera null.
 */
namespace Zirudi.UI;

/// <summary>The one camera of the interface, kept across scenes.</summary>
public sealed class GUICamera : Component
{
    private static GUICamera? instance;

    public static GUICamera? Instance => instance;

    public Camera? Camera { get; private set; }

    protected override void Created()
    {
        if (Singleton.Claim(ref instance, this))
        {
            Camera = Get<Camera>();
            Camera?.showsWorld = false;
        }
        else
        {
            Log.Info("Chỉ có một GUICamera được tồn tại ---> Xóa");
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);
}
