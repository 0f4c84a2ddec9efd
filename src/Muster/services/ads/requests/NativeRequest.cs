/*
 * Passes the layout and parameters to the service and publishes the records. It overrides neither
 * BusyMessage, Occupy nor Release, so it takes no flag and keeps no times; the conditions for the
 * format still apply, and the base class reloads the placement after the show.
 */
namespace Zirudi.AdsSystem;

/// <summary>A request for a native ad. Any number may run at once.</summary>
internal sealed class NativeRequest(
    AdsManager? manager, string? placementName, NativeLayout layout, Dictionary<object, object?>? parameters)
    : AdsRequest<ValidateNativeResult, ShowNativeResult>(manager, AdsFormat.Native, placementName)
{
    protected override WaitToken<ShowNativeResult> Show(AdsService service, string placement) =>
        service.ShowNative(placement, layout, parameters);

    protected override void PublishValidation(ValidateNativeResult result) =>
        AdsManager.EmitOnAfterValidateNative(
            Describe(new OnAfterValidateNativeData { parameters = parameters }, result));

    protected override void PublishResult(ShowNativeResult result) =>
        AdsManager.EmitOnAfterShowNativeData(
            Describe(new OnAfterShowNativeData { parameters = parameters }, result));
}
