using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>Plays an opening cinematic chosen for the major dragons on each side.</summary>
public class CinematicPhase : IPhase
{
    public BattleDataSO? _battleData;
    public List<CinematicPack> cinematicRandomizableScenes = new();
    public Cinematic cinematicConfig = new();

    public override void PhaseLogic()
    {
        if (Application.IsEditor && _battleData is { playCinematicsOnEditor: false })
        {
            EndPhase();
            return;
        }
        cinematicConfig.scene = SelectRandomCinematicScene();
        cinematicConfig.allyCharacters = _battleData?.GetPlayerCharactersOnBattle();
        cinematicConfig.enemyCharacters = _battleData?.GetEnemyCharactersOnBattle();
        if (cinematicConfig.scene == null || CinematicManager.get is not { } manager)
        {
            EndPhase();
            return;
        }
        // The battle's displays are drawn over every camera: they make way for the cinematic while it plays.
        var shown = Runtime.Current.Scenes.FindComponents<Canvas>(false).Where(c => c.Enabled && c.GameObject.Scene == GameObject.Scene).ToList();
        foreach (var canvas in shown) canvas.Enabled = false;
        manager.StartCinematic(cinematicConfig, () =>
        {
            foreach (var canvas in shown)
                if (IsAlive(canvas)) canvas.Enabled = true;
            EndPhase();
        });
    }

    /// <summary>One of the packs made for exactly the major dragons present on each side; none when no pack fits.</summary>
    public GameSceneSO? SelectRandomCinematicScene()
    {
        bool enemyMajor = _battleData?.GetEnemyCharactersOnBattle()?.instances.Any(c => c != null && c.isMajorDragon) ?? false;
        bool allyMajor = _battleData?.playerCharacterInstances?.instances.Any(c => c != null && c.isMajorDragon) ?? false;
        var kept = cinematicRandomizableScenes.Where(p => p.hasEnemyMajorDragon == enemyMajor && p.hasAllyMajorDragon == allyMajor).ToList();
        return kept.Count == 0 ? null : kept[GameRandom.Range(0, kept.Count)].cinematicScene;
    }
}
