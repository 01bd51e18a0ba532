/*
 * Decides the player's team element and first dragon, then lets the strip present a result that is
 * already fixed. ExecuteSequence sends the funnel event, runs SetupRandomCharacter and passes the
 * drawn element to the GUI, whose callback hides the panel and reports the step as finished.
 * SkipSequence runs only the draw, so the dragon and the team are set without the event or the
 * strip.
 */
using Engine.Core;
using Game.Progression;

namespace Game.Characters;

/// <summary>
/// Draws the player's team element at random and gives the player a first dragon, shown as a slot-machine strip
/// of element tiles that stops on the drawn element.
/// </summary>
public class RandomMainCharacterSelector : PresentationSceneSequenceUnit
{
    public List<ElementSO> elementsToShow = new();
    public CharacterSO? _defaultLegacyCharacterSO;
    public RandomMainCharacterSelectorGUI? randomMainCharacterGUI;
    public CharacterInstancesListSO? currentMainDragon;
    public PlayerProfilesListSO? _playerProfiles;
    public bool _isForceElement;
    public ElementSO? _targetElement;
    public AnalyticsFunnelEventEmitter? _randomSelectorEvetn;
    public CharacterSO? randomCharacter;
    [NonSaved] public ElementSO? _targetTeam;

    public override void ExecuteSequence(Action onFinish) => ShowProcess(onFinish);

    public void ShowProcess(Action onFinish)
    {
        _randomSelectorEvetn?.SendEvent();
        SetupRandomCharacter();
        // With no GUI the step still finishes, because the manager waits for this callback.
        if (randomMainCharacterGUI == null)
        {
            onFinish();
            return;
        }
        randomMainCharacterGUI.SetupAndShow(elementsToShow, _targetTeam, () =>
        {
            randomMainCharacterGUI.HidePanel();
            onFinish();
        });
    }

    public override void SkipSequence() => SetupRandomCharacter();

    public void SetupRandomCharacter()
    {
        // The dragon is set before the elements are checked, so an empty element list does not
        // cost the player the dragon.
        if (_defaultLegacyCharacterSO != null && currentMainDragon != null)
            currentMainDragon.SetUnique(_defaultLegacyCharacterSO.GetInstance());
        if (elementsToShow.Count == 0)
        {
            Debug.LogError("The random team draw has no elements to draw from");
            return;
        }
        _targetTeam = elementsToShow[GameRandom.Range(0, elementsToShow.Count)];
        if (_playerProfiles?.GetOrCreateUnique() is { } profile) profile.playerTeam = _targetTeam;
    }
}
