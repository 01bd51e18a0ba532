using Engine.Core;
using Engine.Storage;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Keeps the living units of both sides, decides when a side has won and raises the battle's events: the start once,
/// every battle turn, and the end once, with the winning side.
/// </summary>
public class BattleManager : Component
{
    public const string FirstBattleKey = "IsFirstBattle";

    public CharacterStatsManagerSO? characterStatsManager;
    public BattleFormationManager? battleFormationManager;
    public BattleHUD? battleHud;
    public GameSceneEventSO? loadSceneEvent;
    public GameSceneSO? gameplayScene;
    [NonSaved] public List<IBattleUnit> battleUnits = new();
    public BattleTeamSO? playerTeam;
    public BattleTeamSO? enemiesTeam;
    public BattleEndEvent OnBattleEnded = new();
    public GameEvent OnBattleTurnStart = new();
    public GameEvent OnBattleStart = new();
    public bool battleFinished;

    /// <summary>The preference "IsFirstBattle" as the words "True" or "False"; true when absent.</summary>
    public static bool IsFirstBattle
    {
        get => !bool.TryParse(Prefs.GetString(FirstBattleKey, "True"), out var value) || value;
        set => Prefs.SetString(FirstBattleKey, value ? "True" : "False");
    }

    protected override void OnEnable()
    {
        OnBattleEnded.AddListener(SwitchOffUnitDisplays);
        if (battleHud == null) return;
        battleHud.OnPauseButtonPressed.AddListener(PauseGame);
        battleHud.OnResumeButtonPressed.AddListener(ResumeGame);
        battleHud.OnCloseButtonPressed.AddListener(LoadGameplayScene);
        battleHud.OnAutoButtonPressed.AddListener(ToggleAutoMode);
    }

    protected override void OnDisable()
    {
        OnBattleEnded.RemoveListener(SwitchOffUnitDisplays);
        if (battleHud == null) return;
        battleHud.OnPauseButtonPressed.RemoveListener(PauseGame);
        battleHud.OnResumeButtonPressed.RemoveListener(ResumeGame);
        battleHud.OnCloseButtonPressed.RemoveListener(LoadGameplayScene);
        battleHud.OnAutoButtonPressed.RemoveListener(ToggleAutoMode);
    }

    void SwitchOffUnitDisplays(BattleTeamSO winner)
    {
        foreach (var unit in battleUnits)
            foreach (var canvas in unit.GetTransform().GameObject.GetComponentsInChildren<Canvas>(true)) canvas.Enabled = false;
    }

    public void AddUnitToBattle(IBattleUnit unit, IBattleCharacter character)
    {
        battleUnits.Add(unit);
        unit.OnBattleUnitDie().AddListener(RemoveBattleUnitFromBattle);
        battleFormationManager?.AddUnitToBattleFormation(unit, character);
    }

    public void RemoveBattleUnitFromBattle(IBattleUnit unit)
    {
        battleUnits.Remove(unit);
        EndBattleIfCompleted();
    }

    /// <summary>
    /// Raises the end once when a side has no unit left, then the remaining units play their win or loss and the
    /// list is emptied. Also used when a battle starts with a side already empty, so the scene goes on to its results.
    /// </summary>
    public void EndBattleIfCompleted()
    {
        if (!IsBattleCompleted(out var winner) || battleFinished) return;
        battleFinished = true;
        OnBattleEnded.Invoke(winner!);
        foreach (var unit in battleUnits.ToList())
            unit.GetAvatar()?.TriggerAnimation(ReferenceEquals(unit.GetBattleTeam(), winner) ? "Win" : "Loose");
        battleUnits.Clear();
    }

    /// <summary>Complete when a side has no unit left; the player's side is looked at first, so with both empty the enemy wins.</summary>
    public bool IsBattleCompleted(out BattleTeamSO? winner)
    {
        winner = null;
        if (!battleUnits.Any(u => ReferenceEquals(u.GetBattleTeam(), playerTeam)))
        {
            winner = enemiesTeam;
            return true;
        }
        if (!battleUnits.Any(u => ReferenceEquals(u.GetBattleTeam(), enemiesTeam)))
        {
            winner = playerTeam;
            return true;
        }
        return false;
    }

    public void ClearBattle() => battleUnits.Clear();

    public List<IBattleUnit> GetAllBattleUnits() => battleUnits;

    public List<IBattleUnit> GetMinorBattleUnits() => battleUnits.Where(u => !u.IsMajorDragon()).ToList();

    public List<IBattleUnit> GetMajorBattleUnits() => battleUnits.Where(u => u.IsMajorDragon()).ToList();

    public CharacterStatsManagerSO? GetCharacterStatsManager() => characterStatsManager;

    public void SetupUI(CharacterStatsManagerSO statsManager, List<IBattleUnit> orderedBattleUnits) => battleHud?.Setup(statsManager, orderedBattleUnits);

    public void PauseGame() => Time.TimeScale = 0f;

    public void ResumeGame() => Time.TimeScale = 1f;

    public void LoadGameplayScene()
    {
        Time.TimeScale = 1f;
        loadSceneEvent?.RaiseEvent(gameplayScene);
    }

    public void ToggleAutoMode() { }
}
