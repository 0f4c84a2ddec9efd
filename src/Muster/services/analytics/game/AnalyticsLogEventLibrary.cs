/*
 * Turns moments of the game into named events and sends them by two routes. The LogEvent overloads
 * refresh the user properties when asked to, then hand the event to AnalyticsManager; Send,
 * SendInter, SendRewarded and SendLevel lead there with the refresh switched on. Attribute is the
 * other route, straight to the attribution service and by name alone. No state is held here: the
 * marks of one-time events are in AnalyticsDI, and the last accepted property values in
 * AnalyticsSetUserProperty.
 */
using System.Globalization;
using CharacterSystem;
using Zirudi.AnalyticsSystem;

/// <summary>The game's events by name. A failure to report one is logged, and does not disturb the game.</summary>
public static class AnalyticsLogEventLibrary
{
    /// <summary>
    /// The properties go first, so that a changed value is handed on ahead of the event. Refresh
    /// guards its own work, so a property source that throws does not keep the event from being
    /// logged.
    /// </summary>
    public static void LogEvent(string eventName, bool setAllUserProperty)
    {
        Refresh(setAllUserProperty);
        AnalyticsManager.LogEvent(eventName);
    }

    public static void LogEvent(string eventName, ParameterObject parameter, bool setAllUserProperty)
    {
        Refresh(setAllUserProperty);
        AnalyticsManager.LogEvent(eventName, parameter);
    }

    public static void LogEvent(
        string eventName, string parameterName, object parameterValue, bool setAllUserProperty) =>
        LogEvent(eventName, new ParameterObject(parameterName, parameterValue), setAllUserProperty);

    public static void LogEvent(string eventName, List<ParameterObject> listParameter, bool setAllUserProperty)
    {
        Refresh(setAllUserProperty);
        AnalyticsManager.LogEvent(eventName, listParameter);
    }

    public static void LogEvent(string eventName, Dictionary<string, object> dictParameter, bool setAllUserProperty)
    {
        Refresh(setAllUserProperty);
        AnalyticsManager.LogEvent(eventName, dictParameter);
    }

    public static void OpenApp()
    {
        Log.Info("open_app");
        Send("open_app");
    }

    public static void InternetOff() => Send("internet_off");

    public static void StartCampLevel(int level) => SendLevel("play_level", level, "start");

    public static void WinCampLevel(int level) => SendLevel("win_level", level, "win");

    public static void LoseCampLevel(int level) => SendLevel("lose_level", level, "lose");

    /// <summary>Padded to three digits, so that the events sort by level.</summary>
    public static string GetLevelString(int level) => level.ToString().PadLeft(3, '0');

    /// <summary>
    /// Of the four money events, this one alone refreshes the user properties. The other three go
    /// directly to AnalyticsManager, and a changed balance waits for the next event that does
    /// refresh.
    /// </summary>
    public static void PlusCoin(decimal amount, string? where, string? reason) =>
        LogEvent("plus_coin", MoneyParameters(amount, where, reason), setAllUserProperty: true);

    public static void MinusCoin(decimal amount, string? where, string? reason) =>
        AnalyticsManager.LogEvent("minus_coin", MoneyParameters(amount, where, reason));

    public static void PlusGem(decimal amount, string? where, string? reason) =>
        AnalyticsManager.LogEvent("plus_gem", MoneyParameters(amount, where, reason));

    public static void MinusGem(decimal amount, string? where, string? reason) =>
        AnalyticsManager.LogEvent("minus_gem", MoneyParameters(amount, where, reason));

    /// <summary>
    /// The event's name depends on the text from CharacterTypeExtension, so changing that text also
    /// renames the event.
    /// </summary>
    public static void RewardCharacter(CharacterType ct) => Send("reward_" + CharacterTypeExtension.ToString(ct));

    public static void RewardFinishLevel(bool win) => Send("reward_end_" + (win ? "win" : "lose"));

    public static void RewardSpin() => Send("reward_spin");

    public static void RewardKey() => Send("reward_key");

    public static Dictionary<string, object> GenerateInterAdsParameters(string? where, string? reason) =>
        Placement(where, reason);

    public static Dictionary<string, object> GenerateRewardedAdsParameters(string? where, string? reason) =>
        Placement(where, reason);

    public static void InterAdsAttempt() => Send("inter_attempt");

    public static void InterAdsAvailable(string? where, string? reason) => SendInter("inter_available", where, reason);

    public static void InterAdsNotAvailable(string? where, string? reason) =>
        SendInter("inter_not_available", where, reason);

    /// <summary>
    /// One start is reported twice under different names: with its placement to the analytics
    /// backends, and without it to the attribution service.
    /// </summary>
    public static void InterAdsStart(string? where, string? reason)
    {
        SendInter("inter_start", where, reason);
        Attribute("af_inters");
    }

    public static void InterAdsStartFail(string? where, string? reason) => SendInter("inter_start_fail", where, reason);

    public static void InterAdsEnd(string? where, string? reason) => SendInter("inter_end", where, reason);

    public static void RewardAdsAttempt() => Send("reward_attempt");

    public static void RewardedAdsAvailable(string? where, string? reason) =>
        SendRewarded("rewarded_available", where, reason);

    public static void RewardedAdsNotAvailable(string? where, string? reason) =>
        SendRewarded("rewarded_not_available", where, reason);

    public static void RewardedAdsStart(string? where, string? reason)
    {
        SendRewarded("rewarded_start", where, reason);
        Attribute("af_reward");
    }

    public static void RewardedAdsStartFail(string? where, string? reason) =>
        SendRewarded("rewarded_start_fail", where, reason);

    public static void RewardedAdsSkip(string? where, string? reason) => SendRewarded("rewarded_skip", where, reason);

    public static void RewardedAdsFinish(string? where, string? reason) =>
        SendRewarded("rewarded_finish", where, reason);

    public static void OpenAdsSuccess()
    {
        Send("open_app_ads_success");
        Attribute("af_AOA");
    }

    public static void BannerAdsImpression() => Send("banner_ads_impression");

    /// <summary>
    /// The saved mark is set here but not looked at, so a caller must ask IsEvent10Fired first or
    /// the event goes out again. Only the attribution service gets this event.
    /// </summary>
    public static void Af10Inters()
    {
        Log.Info("af_event_10inters");
        Attribute("af_event_10inters");
        AnalyticsDI.SetEvent10Fired();
    }

    public static void Af15Ads()
    {
        Attribute("af_event_15ads");
        Log.Info("af_event_15ads");
        AnalyticsDI.SetEvent15Fired();
    }

    /// <summary>
    /// The number becomes part of the name, so 20 gives "Inter_20_lifetime" on both routes. Unlike
    /// Af10Inters, this sets no mark; the caller does that through
    /// SetFiredEvent_WatchXInterLifeTime.
    /// </summary>
    public static void WatchXInterLifetime(int numberInter)
    {
        var eventName = $"Inter_{numberInter}_lifetime";
        Send(eventName);
        Attribute(eventName);
        Log.Info("SendEvent: " + eventName);
    }

    private static void Refresh(bool setAllUserProperty)
    {
        if (setAllUserProperty)
        {
            // SetAll stops at the first source that throws. The guard keeps that exception from
            // reaching the game code that is reporting an event.
            Log.Guard(AnalyticsSetUserProperty.SetAll);
        }
    }

    private static void Send(string eventName) => LogEvent(eventName, setAllUserProperty: true);

    private static void SendInter(string eventName, string? where, string? reason) =>
        LogEvent(eventName, GenerateInterAdsParameters(where, reason), setAllUserProperty: true);

    private static void SendRewarded(string eventName, string? where, string? reason) =>
        LogEvent(eventName, GenerateRewardedAdsParameters(where, reason), setAllUserProperty: true);

    /// <summary>
    /// Each moment yields two events: a general one with the level as a parameter, and one whose
    /// name holds the level. Starting level 7 sends "play_level" with level "007", then
    /// "level_007_start". The parameter is text, since a number would lose its leading zeros.
    /// </summary>
    private static void SendLevel(string eventName, int level, string moment)
    {
        var number = GetLevelString(level);
        Log.Info($"{eventName}: {number}");
        LogEvent(eventName, "level", number, setAllUserProperty: true);
        Send($"level_{number}_{moment}");
    }

    /// <summary>
    /// The lambda looks the service up inside the guard, so a failure to obtain it is caught along
    /// with a failure to send.
    /// </summary>
    private static void Attribute(string eventName) =>
        Log.Guard(() => OutsideServices.Current.Attribution.SendEvent(eventName));

    /// <summary>
    /// Joins both texts into one lower-case value without spaces: "Main Menu" and "Double Coin"
    /// give "main_menu_double_coin". Absent parts count as empty, but the underscore between them
    /// remains, so the value is never empty and cannot be refused for that.
    /// </summary>
    private static Dictionary<string, object> Placement(string? where, string? reason) =>
        new() { ["placement"] = $"{where}_{reason}".Replace(' ', '_').ToLowerInvariant() };

    // An absent where or reason is left out: an empty parameter would have the whole event refused.
    private static Dictionary<string, object> MoneyParameters(decimal amount, string? where, string? reason)
    {
        var parameters = new Dictionary<string, object>();
        if (!string.IsNullOrEmpty(where))
        {
            parameters["where"] = where;
        }

        if (!string.IsNullOrEmpty(reason))
        {
            parameters["reason"] = reason;
        }

        // The amount is added without a condition, so the dictionary holds at least one pair even
        // when both texts are absent.
        parameters["amount"] = WholeAmount(amount);
        return parameters;
    }

    /// <summary>An amount cut to a whole number: an int while it fits one, as the backends have always had.</summary>
    /// <remarks>A balance holds far more than an int, and every decimal that it holds fits a long.</remarks>
    private static object WholeAmount(decimal amount)
    {
        // Truncation drops the fraction towards zero before the range is tested: 1234.9 becomes
        // the int 1234, and 3000000000.5 the long 3000000000. Beyond a long, the digits go out as
        // text. The three arms share no common type, so each is boxed as its own type and the
        // backends can tell them apart.
        var whole = decimal.Truncate(amount);
        return whole is >= int.MinValue and <= int.MaxValue ? (int)whole
            : whole is >= long.MinValue and <= long.MaxValue ? (long)whole
            : whole.ToString(CultureInfo.InvariantCulture);
    }
}
