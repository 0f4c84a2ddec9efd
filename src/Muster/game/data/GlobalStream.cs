using GameDataSystem.Money;
using LevelSystem;
using Zirudi.RxSystem;
using Zirudi.UserEventHistorySystem;

/// <summary>The game-wide notifications, on which emitters and listeners meet without knowing each other.</summary>
public static class GlobalStream
{
    /// <summary>The turning points of a level.</summary>
    public static class Player
    {
        /// <summary>The crowd has lost its last member.</summary>
        public static readonly Subject onPlayerDead = new();

        /// <summary>The crowd has reached the road's end; carries the level number.</summary>
        public static readonly Subject<int> onCharacterRoadCompleted = new();

        /// <summary>One side of the fight has no unit left.</summary>
        public static readonly Subject<LevelCompleteInfo> onPlayerCompleteLevel = new();
    }

    /// <summary>The wallet's changes.</summary>
    public static class Money
    {
        public static Observable<MoneyTransactionData> onTransaction => MoneyDI.onTransaction;
    }

    /// <summary>The user event history's changes.</summary>
    public static class UserEventHistory
    {
        public static Observable<OnUEHChangedData> onChanged => UEHistory.onChanged;
    }
}
