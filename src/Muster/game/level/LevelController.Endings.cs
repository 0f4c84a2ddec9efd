using CombatSystem;
using GameDataSystem;
using Zirudi.AdsSystem;

namespace LevelSystem;

// How a level ends: on the road, or with the fight. The ads are waited for inside the routines,
// so that a reload, which stops the routines, also drops what would have followed an ad.
public sealed partial class LevelController
{
    private const float SecondsBeforeFinishAd = 1;
    private const float LostFightRewardDivisor = 5;

    private bool isRunLost;

    private void OnPlayerDead() => OnFailedLevel();

    private void OnFailedLevel()
    {
        AnalyticsLogEventLibrary.LoseCampLevel(Progress.GetCurrentLevel());
        if (gameState == GameState.Run)
        {
            soundLoseRunning.Play();
            StartRoutine(Fail());
        }
    }

    private IEnumerator Fail()
    {
        isRunLost = true;
        gameState = GameState.WaitInput;
        Crowd.SetFollowing(false);
        yield return Wait.RealSeconds(timeWaitEndLevelRun);
        yield return AdsManager.ShowInterstitialAds("in_game", "failed_level_run");
        SaveBoardAndBank();
        Screens.OnFailedLevel();
    }

    private void OnPlayerFinishLevel(LevelCompleteInfo info)
    {
        // An abandoned board lasts to the end of its frame, and a bullet may still decide its fight.
        if (IsLevelReady)
        {
            (info.win ? soundWinBattle : soundLoseBattle).Play();
            StartRoutine(Finish(info));
        }
    }

    private IEnumerator Finish(LevelCompleteInfo info)
    {
        gameState = GameState.WaitInput;
        yield return Wait.RealSeconds(SecondsBeforeFinishAd);
        yield return AdsManager.ShowInterstitialAds("in_game", "finish_level");
        if (info.win)
        {
            CombatController.Instance!.DoCharacterCelebrate();
        }

        yield return Wait.RealSeconds(timeWaitEndLevelFight);
        if (info.level != Progress.GetCurrentLevel())
        {
            Log.Error($"wtf {info.level} {Progress.GetCurrentLevel()}");
            yield break;
        }

        SaveBoardAndBank();
        var reward = LevelDI.GetReward(info.level);
        if (info.win)
        {
            AnalyticsLogEventLibrary.WinCampLevel(info.level);
            Progress.SaveKeyEarned();
            Progress.ResetAttemptNumber();
        }
        else
        {
            AnalyticsLogEventLibrary.LoseCampLevel(info.level);
            reward /= LostFightRewardDivisor;
        }

        // The reward is stored with the level it leads to, and the results screen pays it, or else the next start.
        RewardDI.StoreLevelReward(reward, () =>
        {
            if (info.win)
            {
                Progress.SetCurrentLevel(SavedValue.CountedUp(info.level));
            }
        });
        Screens.OnLevelFinished(info.win, info.level, reward);
    }
}
