using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// Two looks at a play's feedback on an open field, for watching and screenshots: "PlayFeedbackPreview" has the
/// carrier take a fever and dodge three defenders in a row (the dodge text, the combo count over it and its
/// cooldown bar) and a tip come in, and the moment is held; "WinPanelPreview" has the quarterback score alone, bringing the paparazzi and the
/// win panel with his photo and the one-man bonus.
/// </summary>
public static class PlayFeedbackPreviewScene
{
    public const string Feedback = "PlayFeedbackPreview";
    public const string Win = "WinPanelPreview";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Feedback, _ => new GameObject(Feedback).AddComponent<PlayFeedbackPreview>());
        scenes.Register(Win, _ => new GameObject(Win).AddComponent<PlayFeedbackPreview>().win = true);
    }
}

/// <summary>Loads the run-turn scene over an empty field with one player of the user, then plays the preview's moments.</summary>
public class PlayFeedbackPreview : Component
{
    public bool win;

    protected override void Start() => StartCoroutine(Play());

    IEnumerator Play()
    {
        var load = Runtime.Current.Scenes.LoadSceneAsync(MatchRunScenes.RunTurn, LoadSceneMode.Additive);
        if (load == null) yield break;
        yield return load;
        yield return null;
        var game = GameManager.get;
        if (game?.charManager == null || game.shooter == null || game._tarvikTheatre == null) yield break;
        var theatre = game._tarvikTheatre;
        foreach (var formation in new[] { theatre.teamFormationObject, theatre.rivalFormationObject })
            if (formation != null) DestroyImmediate(formation);
        // One of the player's kinds, alone in the line-up, so everything that asks for the current creature finds it.
        var creature = Assets.Get<CharacterSO>("kind_magmaw")?.NewCharacterInstance();
        if (creature == null) yield break;
        Assets.Get<IPlayerLineUp>("battle_data")?.SetPlayerCharactersOnBattle(new List<CharacterInstance> { creature });
        game.charManager.charactersInBattleList = new List<CharacterInstance> { creature };
        var player = game.charManager.GetCharacterNewInstance(creature);
        if (player == null) yield break;
        FindFirstObjectByType<PlaySelectionUI>()?.panelUI?.SetActive(false);
        player.Transform.Position = new Vector3(win ? FieldBuilder.HalfLength + 2f : LevelViewTemplates.MarkerX + 4f, 0f, 0f);
        player.SetState(CharacterControllerState.DYNAMIC);
        game.charManager._allCharacterControllers.Add(player);
        game.charManager.SetCurrentCharacter(player);
        game.shooter.character = player.DynamicCharacter;
        CameraManager.get?.SetupCamera(game.GetMainCamera());
        game.StartGame();
        yield return new WaitForSeconds(0.6f);
        if (win)
        {
            // The quarterback ran it in himself: no pass, so the one-man bonus comes with the photo.
            game.EndGame(true, true);
            yield break;
        }
        // The player stands alone, outside the formation the energy bar's action hooks up: it is hooked up here.
        var bar = FindFirstObjectByType<EnergyBarManager>();
        player.DynamicCharacter?.OnFeverGetted.AddListener(duration => bar?.SetEnergyBar(player.Transform, duration));
        player.DynamicCharacter?.InitFever();
        game.charManager.OnRequestedNewCharacter.Invoke(creature);
        yield return new WaitForSeconds(0.6f);
        // Three defenders miss at once: one dodge text counting to three, and the combo count.
        for (int i = 0; i < 3; i++) game.charManager.OnEnemyFailedToCatchPlayer.Invoke();
        // The moment is held with the dodge text still sliding in and the count growing: they, the bars and the
        // tip stay as they are.
        yield return new WaitForSeconds(0.2f);
        Time.TimeScale = 0f;
    }
}
