/*
 * Holds the state of one battle: who is alive on each side, the coins earned and whether the
 * result is out. StartFight collects both sides, reads their stats and hands out the first
 * targets. From then on the fighters drive it: a dying one reports through OnCharacterDie, and one
 * whose target has died asks GetNearestOpponent for another. Both paths can find a side empty and
 * end the battle, and levelOver keeps that to a single result.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using LevelSystem;

namespace CombatSystem;

/// <summary>Runs one board's fight: keeps the lists of the living, picks targets and sends the one result.</summary>
public sealed class CombatController : Component
{
    private const float TurnSeconds = 0.5f;

    private static CombatController? instance;

    public WalkField surface = null!;
    public SceneObject confetti = null!;

    public static CombatController? Instance => instance;

    public List<Character> listEnemyCharacter { get; private set; } = [];

    public List<Character> listPlayerCharacter { get; private set; } = [];

    /// <summary>
    /// Nothing in this class sets it back to false, so one controller sends at most one result.
    /// </summary>
    public bool levelOver { get; private set; }

    public float totalCoinEarned { get; private set; }

    protected override void Created()
    {
        if (Singleton.ClaimInScene(ref instance, this))
        {
            confetti.SetActive(false);
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public void StartFight()
    {
        InitCoinEarned();
        // The surface must be ready before targets are handed out below, because a melee fighter
        // starts walking as soon as it gets one.
        RebuildNavMesh();
        listPlayerCharacter = BattleBoardManager.Instance!.GetListCharacterOnBoard();
        listEnemyCharacter = FindEnemies();
        foreach (var fighter in Fighters(listPlayerCharacter))
        {
            fighter.Model?.Transform.TweenLocalRotation(Vector3.Zero, TurnSeconds);
        }

        // Stats come before targets: until they are read a fighter's health is 0, and a melee
        // fighter that counts as dead ignores SetTarget. Both sides are read before CheckResult,
        // since this step can empty a list.
        ReadStats(listPlayerCharacter);
        ReadStats(listEnemyCharacter);
        CheckResult();
        foreach (var fighter in Fighters(listPlayerCharacter.Concat(listEnemyCharacter)))
        {
            // Null when the other side is empty. CheckResult has then already sent the result, and
            // the fighter gets no target.
            if (GetNearestOpponent(fighter) is { } target)
            {
                fighter.SetTarget(target);
            }
        }
    }

    /// <summary>Rains confetti and turns the survivors to the camera.</summary>
    public void DoCharacterCelebrate()
    {
        confetti.SetActive(true);
        foreach (var fighter in Fighters(listPlayerCharacter))
        {
            fighter.StopFight();
            fighter.Transform.TweenLocalRotation(new Vector3(0, 180, 0), TurnSeconds);
            Celebrate(fighter);
        }
    }

    public void OnCharacterDie(Character character)
    {
        var fighter = FighterOf(character);
        if (fighter.isOnEnemySide)
        {
            // Added before CheckResult, so the reward of the last enemy is part of the result. Two
            // enemies worth 10 and 15 give a total of 25.
            totalCoinEarned += fighter.CoinReward;
        }

        // The unit is in one of the lists at most, and removing it from the other does nothing.
        listEnemyCharacter.Remove(character);
        listPlayerCharacter.Remove(character);
        CheckResult();
    }

    /// <summary>With no enemy left, the fight is won.</summary>
    public Transform? GetNearestEnemyCharacter(Vector3 position)
    {
        if (listEnemyCharacter.Count == 0)
        {
            // Asking for a target can thus end the fight. Repeated calls are harmless because
            // OnWin checks levelOver.
            OnWin();
        }

        return Nearest(listEnemyCharacter, position);
    }

    /// <summary>With no player unit left, the fight is lost.</summary>
    public Transform? GetNearestPlayerCharacter(Vector3 position)
    {
        if (listPlayerCharacter.Count == 0)
        {
            OnLoose();
        }

        return Nearest(listPlayerCharacter, position);
    }

    public void InitCoinEarned() => totalCoinEarned = 0;

    public void RebuildNavMesh() => surface.Build();

    internal Transform? GetNearestOpponent(CharacterCombat fighter) => fighter.isOnEnemySide
        ? GetNearestPlayerCharacter(fighter.Transform.Position)
        : GetNearestEnemyCharacter(fighter.Transform.Position);

    private static CharacterCombat FighterOf(Character unit) => unit.Get<CharacterCombat>()!;

    private static IEnumerable<CharacterCombat> Fighters(IEnumerable<Character> units) => units.Select(FighterOf);

    /// <summary>A unit without a table row has no health. It could never die, so it is dropped here.</summary>
    private static void ReadStats(List<Character> units)
    {
        foreach (var fighter in Fighters(units))
        {
            fighter.GetAllProperties();
            fighter.UpdateHealthUI();
        }

        // Units dropped here don't pass through Die, so they earn no coins and play no death
        // animation.
        units.RemoveAll(unit => FighterOf(unit).IsDeath());
    }

    /// <summary>The first in the list wins among equal distances.</summary>
    private static Transform? Nearest(List<Character> units, Vector3 position)
    {
        if (units.Count == 0)
        {
            return null;
        }

        // The random pick only matters if no distance compares below infinity, as with NaN.
        // Otherwise the loop replaces it: distances of 4, 2 and 2 give the second unit.
        var candidate = units[Rng.Range(0, units.Count)];
        var best = float.PositiveInfinity;
        foreach (var unit in units)
        {
            var distance = Vector3.Distance(unit.Transform.Position, position);
            if (distance < best)
            {
                (candidate, best) = (unit, distance);
            }
        }

        return candidate.Transform;
    }

    private static void Celebrate(CharacterCombat fighter)
    {
        fighter.SetEnableHealthUI(false);
        fighter.character.SetAnim(CharacterAnimType.Celebrate);
        fighter.StopCombat();
    }

    private List<Character> FindEnemies()
    {
        // The level's layout supplies the enemies only while it is active in the scene. If it is
        // missing or hidden, they come from the enemy edit board.
        if (GetInChildren<BattleLevelManager>() is { currentLevel.IsActiveInScene: true } layout)
        {
            return layout.GetListEnemy();
        }

        // A cell owns a unit of each type, so the active one is its occupant. Empty cells yield
        // null, which OfType filters out.
        var shown = BattleBoardManager.Instance!.enemyMergeCells
            .Select(cell => cell.Characters.Find(unit => unit.SceneObject.IsActiveInScene));
        return [.. shown.OfType<Character>()];
    }

    private void CheckResult()
    {
        // The player's side is checked first, so a fight with nobody on either side counts as
        // lost.
        if (listPlayerCharacter.Count == 0)
        {
            OnLoose();
        }
        else if (listEnemyCharacter.Count == 0)
        {
            OnWin();
        }
    }

    private void OnWin()
    {
        if (!levelOver)
        {
            SendResult(win: true);
        }
    }

    private void OnLoose()
    {
        // Checked before the loop, so that later calls don't start the enemies' celebration again.
        if (levelOver)
        {
            return;
        }

        foreach (var fighter in Fighters(listEnemyCharacter))
        {
            Celebrate(fighter);
        }

        SendResult(win: false);
    }

    private void SendResult(bool win)
    {
        // Set before the result goes out, so a listener that leads back into OnWin or OnLoose
        // can't send a second one.
        levelOver = true;
        var result = new LevelCompleteInfo(win, LevelDI.GetCurrentLevel(), totalCoinEarned);
        GlobalStream.Player.onPlayerCompleteLevel.Emit(result);
    }
}
