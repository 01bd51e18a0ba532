/*
 * Connects the opening screen with its caller and the save. Show stores the caller's callback,
 * starts the screen and asks for a save without waiting for the animation. A tap on the screen
 * leads to Hide, which passes the stored callback on to run after the panel has closed. The second
 * component drives the same Show and Hide from a key, in the editor only.
 */
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Plays the opening of an egg whose creature the caller has already drawn and added, and saves at once.</summary>
public class CharacterContainerOpeningManager : Component
{
    public CharacterContainerOpeningGUI? _characterContainerOpeningGUI;
    [NonSaved] public Action? _currentOnFinished;

    protected override void Start() => _characterContainerOpeningGUI?.OnTapToContinue.AddListener(Hide);

    public void Show(CharacterContainerInstance? egg, CharacterInstance? creature, Action? onFinished)
    {
        // The wrapper empties the field once the caller has been told, so a later Hide has no
        // callback left to run.
        _currentOnFinished = () =>
        {
            onFinished?.Invoke();
            _currentOnFinished = null;
        };
        // The screen gets null because its own callback fires when the card appears, while the
        // caller waits for the closing.
        if (_characterContainerOpeningGUI != null) _characterContainerOpeningGUI.Show(egg, creature, null);
        else Debug.LogError($"The egg opening on {Name} has no screen");
        if (SaveAllOnSpecificCase.get is { } saver) saver.SaveAll();
        else Debug.LogWarning("No save trigger in the scene; the opened egg is saved with the next save");
    }

    public void Hide()
    {
        // Without a screen the callback runs directly, so the caller is not left waiting.
        var pending = _currentOnFinished;
        if (_characterContainerOpeningGUI != null) _characterContainerOpeningGUI.HideCurrentPanel(pending);
        else pending?.Invoke();
    }

    public bool IsShowing => _characterContainerOpeningGUI != null && _characterContainerOpeningGUI.isShowing;
}

/// <summary>Developer tool: a key shows a random egg with a new random creature, and hides it again.</summary>
public class DebugCharacterContainerOpeningManager : Component
{
    public CharacterContainerOpeningManager? openingManager;
    public List<CharacterContainerSO> characterContainers = new();
    public List<CharacterSO> characters = new();
    public Key debugKey = Key.A;
    [NonSaved] bool _shown;

    protected override void Update()
    {
        if (!Application.IsEditor || openingManager == null || !Input.GetKeyDown(debugKey)) return;
        // Egg kind and creature are picked independently, so the creature need not be the one the
        // egg names.
        if (_shown) openingManager.Hide();
        else if (characterContainers.Count > 0 && characters.Count > 0)
            openingManager.Show(GameRandom.Pick(characterContainers).GetInstance(), GameRandom.Pick(characters).GetInstance(), null);
        _shown = !_shown;
    }
}
