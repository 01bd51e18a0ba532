using Engine.Core;
using Game.Progression;

namespace Game.Characters;

/// <summary>Shows the logo and waits for its start button.</summary>
public class LogoPresentationSequenceUnit : PresentationSceneSequenceUnit
{
    public LogoPresentationGUI? _logoPresentationGUI;
    [NonSaved] public Action? _currentCallback;
    public AnalyticsFunnelEventEmitter? _funnelEventEmitter;

    protected override void Start() => _logoPresentationGUI?.OnStartPressed.AddListener(OnStartPressed);

    public override void ExecuteSequence(Action onFinish)
    {
        _logoPresentationGUI?.ShowPanel();
        _funnelEventEmitter?.SendEvent();
        _currentCallback = onFinish;
    }

    public void OnStartPressed()
    {
        _logoPresentationGUI?.HidePanel();
        var callback = _currentCallback;
        _currentCallback = null;
        callback?.Invoke();
    }

    public override void SkipSequence() { }
}

/// <summary>The logo screen's own component; nothing to do each frame.</summary>
public class LogoPresentationManager : Component
{
}
