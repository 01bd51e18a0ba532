using System.Collections;
using Engine.Core;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// Plays run turns on their own, for watching and testing one play without the match around it: it makes a
/// seeded line-up of eight creatures, then for each play loads the run-turn scene, drives it as the match's run
/// turn does, presses the play's button on the panel and, once the ball is snapped, the receiver's letter, and
/// unloads the scene once the play is decided. The creatures wear the user's team, the stadium the rival's. F gives the carrier a fever and
/// P sets off a push ring ahead of it.
/// </summary>
public class RunPlayDevDirector : Component
{
    public RunPlayDevSO? settings;
    public int playsStarted;
    public GameManager? currentGame;
    public SuperpassPlaySO? currentPlay;
    /// <summary>Seconds the decided play stays on screen before the next one loads.</summary>
    public float secondsBetweenPlays = 2.5f;
    public float secondsOnPanel = 0.8f;
    /// <summary>Game seconds the receivers run their routes before the pick.</summary>
    public float secondsBeforeThrow = 0.6f;
    /// <summary>
    /// Objects active only while the play is at a stage worth a picture (the ball in the air, the carrier in a
    /// jump, a defender holding an intercepted ball), named so a script can wait on them.
    /// </summary>
    public GameObject? stageThrow, stageJump, stageIntercept;
    public const string StageThrowName = "StageThrow", StageJumpName = "StageJump", StageInterceptName = "StageIntercept";

    protected override void Start()
    {
        if (settings == null)
        {
            Debug.LogError("The development play has no settings");
            return;
        }
        stageThrow = Stage(StageThrowName);
        stageJump = Stage(StageJumpName);
        stageIntercept = Stage(StageInterceptName);
        GameRandom.Seed(settings.seed);
        PrepareLineUp(settings);
        PrepareProfiles(settings);
        StartCoroutine(PlayLoop(settings));
    }

    GameObject Stage(string name)
    {
        var stage = GameObject.Child(name);
        stage.SetActive(false);
        return stage;
    }

    /// <summary>Switches the stage markers to what the play shows this frame.</summary>
    void MarkStages(GameManager? game)
    {
        var shooter = game != null && IsAlive(game) ? game.shooter : null;
        var carrier = shooter?.character;
        stageThrow?.SetActive(shooter is { passingBall: true });
        stageJump?.SetActive(carrier != null && IsAlive(carrier) && carrier.GetComponent<CharacterController>()?.state == CharacterControllerState.ONAIR);
        stageIntercept?.SetActive(shooter?.ball?.Parent?.GameObject.GetComponentInParent<NFLPlayerAI>() != null);
    }

    protected override void Update() => MarkStages(currentGame);

    static void PrepareLineUp(RunPlayDevSO s)
    {
        var lineUp = new List<CharacterInstance>();
        foreach (var kind in s.lineupKinds)
        {
            if (kind == null) continue;
            var creature = kind.NewCharacterInstance();
            // As the developer tools do: the line-up plays for the user's team.
            if (s.userTeam != null) creature.SetElements(s.userTeam);
            // Only the line-up holds them: a development play must not add creatures to the player's save.
            lineUp.Add(creature);
        }
        if (lineUp.Count != 8) Debug.LogWarning($"The development line-up has {lineUp.Count} creatures instead of 8");
        s.battleData?.SetPlayerCharactersOnBattle(lineUp);
    }

    static void PrepareProfiles(RunPlayDevSO s)
    {
        var user = s.playerProfiles?.GetUnique();
        if (user == null && s.playerProfiles?.playerProfile is { } model)
        {
            user = model.GetInstance();
            user.isUserPlayer = true;
            s.playerProfiles.Add(user);
        }
        if (user != null) user.playerTeam ??= s.userTeam;
        var rival = s.rivalProfile?.GetInstance();
        if (rival != null) rival.playerTeam = s.rivalTeam;
        s.phaseData?.SetUserPlayerProfile(user);
        s.phaseData?.SetEnemyPlayerProfile(rival);
    }

    IEnumerator PlayLoop(RunPlayDevSO s)
    {
        while (true)
        {
            var load = Runtime.Current.Scenes.LoadSceneAsync(MatchRunScenes.RunTurn, LoadSceneMode.Additive);
            if (load == null) yield break;
            yield return load;
            var game = GameManager.get;
            if (game?.charManager == null || game._tarvikTheatre == null)
            {
                Debug.LogError("The run-turn scene has no game manager to play with");
                yield break;
            }
            currentGame = game;
            currentPlay = s.plays.Count == 0 ? null : s.plays[playsStarted % s.plays.Count];
            playsStarted++;
            yield return RunTurn(game, s);
            yield return new WaitForSeconds(secondsBetweenPlays);
            game.ClearGameplay();
            var unload = Runtime.Current.Scenes.UnloadSceneAsync(MatchRunScenes.RunTurn);
            if (unload != null) yield return unload;
            Time.TimeScale = 1f;
        }
    }

    IEnumerator RunTurn(GameManager game, RunPlayDevSO s)
    {
        var characters = game.charManager!;
        var theatre = game._tarvikTheatre!;
        bool decided = false, loaded = false, snapped = false;
        game.OnEndGameCalled.AddListener(() => decided = true);
        characters.OnAllCharactersLoaded.AddListener(() => loaded = true);
        game.shooter?.OnBallSnappedToQB.AddListener(() => snapped = true);

        StadiumManager.get?.SetStadiumColors(s.rivalTeam);
        game.LoadLevel();
        yield return new WaitUntil(() => characters.currentCharacter != null && theatre.teamFormationObject != null && theatre.rivalFormationObject != null);
        game.PositionTeams();
        CameraManager.get?.SetupCamera(game.GetMainCamera());
        game.InitGame();
        yield return new WaitUntil(() => loaded);
        // As a player would: a look at the panel, a press on the play's button, then a receiver once the ball is in.
        yield return new WaitForSeconds(secondsOnPanel);
        PressPlayButton(currentPlay, s.runPlay);
        string letter = s.receiverLetters.Count == 0 ? "" : s.receiverLetters[(playsStarted - 1) % s.receiverLetters.Count];
        yield return new WaitUntil(() => snapped || decided);
        yield return new WaitForSeconds(secondsBeforeThrow);
        if (letter.Length > 0 && !decided) FindFirstObjectByType<SuperpassAction>()?.ClickOnCharacterButton(letter);
        while (!decided && IsAlive(game))
        {
            DevKeys(game);
            yield return null;
        }
        // After a touchdown the paparazzi come and bring the win panel; they are watched to their end.
        if (IsAlive(game) && game.isWin) yield return new WaitForSeconds(EndScenes.SecondsBeforePaparazzi + 3f);
    }

    /// <summary>The panel's button of <paramref name="play"/>: the run button stands for the run play.</summary>
    static void PressPlayButton(SuperpassPlaySO? play, SuperpassPlaySO? runPlay)
    {
        var wanted = ReferenceEquals(play, runPlay) ? null : play;
        var button = FindObjectsByType<PlaySelectionController>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy && ReferenceEquals(b.modelPlay, wanted));
        if (button == null) Debug.LogWarning($"The play panel has no button for {play?.GetName() ?? "the run"}");
        button?.buttonPlay?.OnClick.Invoke();
    }

    static void DevKeys(GameManager game)
    {
        var carrier = game.shooter?.character;
        if (carrier == null || !IsAlive(carrier) || !game.areWePlaying) return;
        if (Engine.Input.Input.GetKeyDown(Engine.Input.Key.F) && !carrier.isOnFever) carrier.InitFever();
        if (Engine.Input.Input.GetKeyDown(Engine.Input.Key.P))
            FieldItems.PushRingAhead(carrier.Transform);
    }
}
