using System.Collections;
using Engine.Core;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The snap of the run turn: the first play chosen is performed; the players walk their preparation routes, the
/// rival linemen shadow ours, "Start" shows, the lines clash and the ball is snapped to the quarterback.
/// </summary>
public class SnapBallAction : Component
{
    public Button? snapButtton;
    public GameObject? snapPanel;
    public InitialTheatricalGameplayManager? theatre;
    public PlaySelectionManager? playSelectionManager;
    public Tarvik.UIManager? UIManager;
    public InitializeGameAction? initializeGameAction;
    public SuperpassAction? superpassAction;
    public CharactersManager? charactersManager;
    public int PlayersDoPreparationMovements;
    public int PlayersPreparationMovementsReady;
    public bool playClicked;
    public SuperpassPlaySO? playToPerform;
    public SuperpassPlaySO? playRun;
    public SetHighlightParticlesAction? highlightParticlesAction;
    [NonSaved] bool _charactersLoaded;

    protected override void Start()
    {
        playSelectionManager?.OnPlaySelectedToDo.AddListener(OnPlaySelected);
        snapButtton?.OnClick.AddListener(PressSnapButton);
        charactersManager?.OnAllCharactersLoaded.AddListener(() => _charactersLoaded = true);
    }

    /// <summary>The run button stands for the run play.</summary>
    public void OnPlaySelected(SuperpassPlaySO? play)
    {
        if (playClicked) return;
        playClicked = true;
        playToPerform = play ?? playRun;
        if (playToPerform == null) return;
        SnapBall(playToPerform);
    }

    /// <summary>Before any play is chosen there is nothing to snap.</summary>
    public void PressSnapButton()
    {
        if (playToPerform != null) SnapBall(playToPerform);
    }

    public void SnapBall(SuperpassPlaySO play)
    {
        // A run play throws to no one: no receiver balloons.
        if (ReferenceEquals(play, playRun)) highlightParticlesAction?.ForceNotPass();
        snapPanel?.SetActive(false);
        StartCoroutine(PreparationMovements(play));
    }

    public void MakeQBPrePass(SuperpassPlaySO play) => superpassAction?.DoPreparationMovements(play);

    public IEnumerator PreparationMovements(SuperpassPlaySO play)
    {
        // A choice made while the players are still being built waits for them.
        if (charactersManager != null) yield return new WaitUntil(() => _charactersLoaded);
        var pack = theatre?.GetTeamPlayersPack();
        var rivals = theatre?.GetEnemyPlayersPack();
        if (pack == null || rivals == null) yield break;
        PlayersDoPreparationMovements += pack.characterControllersDefense.Count;
        superpassAction?.DoPreparationMovements(play);
        foreach (var player in pack.characterControllersDefense)
        {
            player.OnPreparationMovementsFinished.AddListener(() => PlayersPreparationMovementsReady++);
            player.State = CharacterControllerState.PREPARATION;
        }
        yield return new WaitUntil(() => PlayersPreparationMovementsReady >= PlayersDoPreparationMovements);

        PlayersDoPreparationMovements += rivals.enemyControllersDefense.Count;
        PlayersDoPreparationMovements += pack.characterControllersOffense.Count;
        for (int i = 0; i < rivals.enemyControllersDefense.Count; i++)
        {
            rivals.SetNemesis(pack.characterControllersDefense);
            var rival = rivals.enemyControllersDefense[i];
            rival.OnPreparationMovementsFinished.AddListener(() => PlayersPreparationMovementsReady++);
            rival.FollowNemesisOnZAxis();
        }
        foreach (var player in pack.characterControllersOffense)
        {
            player.OnPreparationMovementsFinished.AddListener(() => PlayersPreparationMovementsReady++);
            player.State = CharacterControllerState.PREPARATION;
        }
        yield return new WaitUntil(() => PlayersPreparationMovementsReady >= PlayersDoPreparationMovements);
        yield return new WaitForSeconds(0.5f);
        StartCoroutine(MakeQBPass());
    }

    public IEnumerator MakeQBPass()
    {
        UIManager?.MakeStartMessage("Start");
        yield return new WaitForSeconds(1.25f);
        theatre?.SetFormationFights();
        initializeGameAction?.PassToQuarterback();
    }
}
