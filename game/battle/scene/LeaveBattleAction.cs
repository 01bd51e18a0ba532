using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// Leaves the battle once its end has been seen: it names the outcome, then goes to the scene the battle was entered
/// from (the battle data's return scene, used once), else to the default scene. It stands in the scene until the
/// battle's results panels come, which leave the same way from their button.
/// </summary>
public class LeaveBattleAction : Component
{
    public BattleManager? battleManager;
    public BattleDataSO? battleData;
    public GameSceneEventSO? loadGameScene;
    public GameSceneSO? targetGameScene;
    /// <summary>Real seconds the winners' and losers' animations are watched before the scene changes.</summary>
    public float secondsAfterEnd = 4f;
    public GameObject? outcomeBanner;
    public Text? outcomeText;

    [NonSaved] bool _leaving;

    protected override void Start() => battleManager?.OnBattleEnded.AddListener(winner =>
    {
        if (_leaving) return;
        _leaving = true;
        ShowOutcome(winner);
        StartCoroutine(LeaveLater());
    });

    void ShowOutcome(BattleTeamSO winner)
    {
        if (outcomeText != null)
        {
            bool won = ReferenceEquals(winner, battleManager?.playerTeam);
            outcomeText.Content = won ? "Victory!" : "Defeat";
            outcomeText.Color = winner.color;
        }
        outcomeBanner?.SetActive(true);
    }

    IEnumerator LeaveLater()
    {
        yield return new WaitForSecondsRealtime(secondsAfterEnd);
        Time.TimeScale = 1f;
        LoadNextScene();
    }

    public void LoadNextScene()
    {
        var target = battleData?.goBackSceneAfterBattle ?? targetGameScene;
        if (battleData != null) battleData.goBackSceneAfterBattle = null;
        if (target == null) return;
        // A battle opened on its own (no scene manager running) still gets out.
        if (ScenesManager.get != null && loadGameScene != null) loadGameScene.RaiseEvent(target);
        else Runtime.Current.Scenes.LoadSceneAsync(target.sceneName);
    }
}
