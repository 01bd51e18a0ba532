using Engine.Assets;
using Engine.Core;
using Game.Progression;

namespace Game.Match;

/// <summary>The match on a level that opens with the opponent's turn, to see that turn at once.</summary>
public static class OpponentTurnPreviewScene
{
    public const string Name = "OpponentTurnPreview";

    public static void Register(SceneManager scenes) => scenes.Register(Name, _ => new GameObject(Name).AddComponent<OpponentTurnPreviewStarter>());
}

/// <summary>Forces the level on the user's profile, as the city's entry does, and opens the match.</summary>
public class OpponentTurnPreviewStarter : Component
{
    public string levelId = "level_02";

    protected override void Start()
    {
        var list = Assets.Get<PlayerProfilesListSO>("player_profiles");
        var level = Assets.Get<GlobalLevelSO>(levelId);
        var phaseData = Assets.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var user = list == null ? null : list.GetUnique() ?? PlayerManager.CreateUserProfile(list, null);
        if (user == null || level == null || phaseData == null)
        {
            Debug.LogError($"{nameof(OpponentTurnPreviewStarter)}: no profile, level {levelId} or match state to preview");
            return;
        }
        var record = user.levelsPassed.FirstOrDefault(r => r.globalLevelSO == level);
        if (record == null)
        {
            record = level.GetInstance();
            record.levelNumber = 2;
            user.levelsPassed.Add(record);
        }
        phaseData.SetForceLevel(record);
        Runtime.Current.Scenes.LoadScene(MatchScene.Name);
    }
}
