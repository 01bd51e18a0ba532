/*
 * Runs the name step of the presentation: ExecuteSequence shows the entry and keeps the callback,
 * and NameConfigured later stores the name and calls it to go on.
 */
using Engine.Core;
using Game.Progression;

namespace Game.Characters;

/// <summary>Shows the name entry and writes the accepted name into the player's profile.</summary>
public class ChooseNameSequenceUnit : PresentationSceneSequenceUnit
{
    public NameSelectionGUI? nameSelectionGUI;
    public PlayerProfilesListSO? playerProfilesListSO;
    public bool _onNameConfigured;
    [NonSaved] public Action? _currentCallback;
    public GameEvent OnNameConfigured = new();

    public const string NoName = "[NO NAME CONFIGURED]";

    protected override void Start() => nameSelectionGUI?.OnNameConfigured.AddListener(NameConfigured);

    public override void ExecuteSequence(Action onFinish)
    {
        nameSelectionGUI?.Show();
        _currentCallback = onFinish;
    }

    void NameConfigured()
    {
        // The first confirmation wins: the flag is not reset here, so a second one can neither
        // rewrite the name nor advance the sequence twice.
        if (_onNameConfigured) return;
        _onNameConfigured = true;
        // Stored before the event and the callback run, so both find the name in the profile.
        SetPlayerName(nameSelectionGUI?.GetName() ?? "");
        OnNameConfigured.Invoke();
        nameSelectionGUI?.Hide();
        _currentCallback?.Invoke();
    }

    /// <summary>
    /// A skip still leaves a named user profile, but it calls no callback.
    /// </summary>
    public override void SkipSequence() => SetPlayerName(NoName);

    public void SetPlayerName(string name)
    {
        var profile = playerProfilesListSO?.GetOrCreateUnique();
        if (profile == null) return;
        profile.SetName(name);
        profile.SetIsUserPlayer();
    }
}
