// PENDING: core
namespace Zirudi.ToastSystem;

public static class ToastMultiple
{
    public static void Show(string message) => Log.Info(message);
}
