using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>Shows a newly owned play coming out of its pack and saves the game at once.</summary>
public class PlayOpeningContainerManager : Component
{
    public PlayOpeningContainerGUI? _playOpeningContainerGUI;
    [NonSaved] public Action? _currentOnFinished;

    protected override void Start() => _playOpeningContainerGUI?.OnTapToContinue.AddListener(Hide);

    public void Show(SuperpassPlaySO play, Action? onFinished)
    {
        _currentOnFinished = onFinished == null ? null : () =>
        {
            onFinished();
            _currentOnFinished = null;
        };
        _playOpeningContainerGUI?.Show(play);
        SaveAllOnSpecificCase.get?.SaveAll();
    }

    public void Hide() => _playOpeningContainerGUI?.HideCurrentPanel(() => _currentOnFinished?.Invoke());
}
