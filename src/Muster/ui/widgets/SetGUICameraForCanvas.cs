namespace Zirudi.UI;

/// <summary>Gives its object's canvas the interface camera, which may be up to a frame late.</summary>
public sealed class SetGUICameraForCanvas : Component
{
    private const int Retries = 2;

    /// <summary>False while there is no interface camera.</summary>
    public bool CheckAndSet()
    {
        if (GUICamera.Instance?.Camera is not { IsDestroyed: false } camera)
        {
            return false;
        }

        Get<Canvas>()!.Camera = camera;
        return true;
    }

    protected override void Created() => StartRoutine(KeepTrying());

    private IEnumerator KeepTrying()
    {
        for (var retry = 0; !CheckAndSet(); retry++)
        {
            if (retry == Retries)
            {
                Log.Error("Cannot set GUICamera for canvas because GUICamera not exist!");
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }
}
