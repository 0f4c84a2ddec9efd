using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

/// <summary>
/// One request for an ad, from the checks to the answer. Whatever the service does, it publishes one validate
/// record and one show record, and its token finishes with a result.
/// </summary>
internal abstract class AdsRequest<TValidate, TShow>(AdsManager? manager, AdsFormat format, string? placementName)
    where TValidate : struct, Enum
    where TShow : struct, Enum
{
    private const float ReloadDelay = 0.5f;

    private AdsReadyData? choice;

    /// <summary>The codes that the formats' enumerations name alike, though they number them differently.</summary>
    private enum Code
    {
        Pending,
        NotEnoughCondition,
        NoAdsServiceReady,
        Failed,
        Success,
        SuccessButFailedOnShow,
    }

    protected static string? FullScreenBusyMessage =>
        AdsManager.IsShowingAnyFullScreenAds() ? "Another ads is showing" : null;

    /// <summary>Only the steps of a request that has found a manager use this.</summary>
    protected AdsManager Manager => manager!;

    /// <summary>The log line for a request that another ad blocks; null when none does.</summary>
    protected virtual string? BusyMessage => null;

    /// <summary>Whether the validate record waits for the show call, to tell of a show that failed at once.</summary>
    protected virtual bool ValidatesAfterShowCall => false;

    public WaitToken<TShow> Run()
    {
        if (manager is null)
        {
            return Refuse(Code.NoAdsServiceReady, "No ads ready");
        }

        if (BusyMessage is { } busy)
        {
            return Refuse(Code.Pending, busy);
        }

        if (!manager.IsEnoughCondition(format))
        {
            return Refuse(Code.NotEnoughCondition, $"Not enough condition to show {format.Label()}");
        }

        choice = manager.SelectReadyOrLoadIfNot(format, placementName);
        return choice is null
            ? Refuse(Code.NoAdsServiceReady, "No ads ready")
            : HandOver(choice.adsService, choice.placementName);
    }

    /// <summary>Marks the format as taken by this request.</summary>
    protected virtual void Occupy(string placement)
    {
    }

    protected abstract WaitToken<TShow> Show(AdsService service, string placement);

    /// <summary>Does the bookkeeping of a finished show, before anybody hears of it.</summary>
    protected virtual void Release(TShow result)
    {
    }

    protected abstract void PublishValidation(TValidate result);

    protected abstract void PublishResult(TShow result);

    protected TRecord Describe<TRecord>(TRecord record, TValidate result) where TRecord : AdsValidateData<TValidate>
    {
        record.validateResult = result;
        record.adsServiceIdWillShow = choice?.adsService.serviceId;
        record.adsPlacementNameWillShow = choice?.placementName;
        return record;
    }

    protected TRecord Describe<TRecord>(TRecord record, TShow result) where TRecord : AdsShowData<TShow>
    {
        record.showResult = result;
        record.adsServiceIdShowed = choice?.adsService.serviceId;
        record.adsPlacementNameShowed = choice?.placementName;
        return record;
    }

    private static T As<T>(Code code) where T : struct, Enum => Enum.Parse<T>(code.ToString());

    /// <summary>A cancelled or faulted show counts as failed.</summary>
    private static TShow ResultOf(WaitToken<TShow> shown) => shown.HasResulted ? shown.Result : As<TShow>(Code.Failed);

    private WaitToken<TShow> Refuse(Code code, string message)
    {
        Log.Info(message);
        PublishValidation(As<TValidate>(code));
        PublishResult(As<TShow>(code));
        return WaitToken<TShow>.CreateHasResulted(As<TShow>(code));
    }

    private WaitToken<TShow> HandOver(AdsService service, string placement)
    {
        var failed = As<TShow>(Code.Failed);
        Occupy(placement);
        if (!ValidatesAfterShowCall)
        {
            PublishValidation(As<TValidate>(Code.Success));
        }

        var shown = Log.GuardValue(() => Show(service, placement)) ?? WaitToken<TShow>.CreateHasResulted(failed);
        if (ValidatesAfterShowCall)
        {
            var failedAtOnce = shown.IsFinished && ResultOf(shown).Equals(failed);
            PublishValidation(As<TValidate>(failedAtOnce ? Code.SuccessButFailedOnShow : Code.Success));
        }

        // The service's token may yet be cancelled or faulted, and callers read the result without asking.
        var answer = new WaitToken<TShow>();
        shown.OnFinish(_ =>
        {
            var result = ResultOf(shown);
            Release(result);
            PublishResult(result);
            ReloadSoon(service, placement);
            answer.SetResult(result);
        });
        return answer;
    }

    private void ReloadSoon(AdsService service, string placement)
    {
        if (format != AdsFormat.Banner)
        {
            ZodaruDo.RunActionDelayUnscaledTime(() => service.LoadIfNotReady(format, placement), ReloadDelay);
        }
    }
}
