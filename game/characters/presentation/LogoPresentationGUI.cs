/*
 * Passes a tap on the start button on as OnStartPressed, which LogoPresentationSequenceUnit
 * answers by hiding the panel and calling its callback.
 */
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The logo with its start button.</summary>
public class LogoPresentationGUI : ISimplePanel
{
    public Button? _startButton;
    public GameEvent OnStartPressed = new();

    protected override void Awake()
    {
        base.Awake();
        _startButton?.OnClick.AddListener(OnStartPressed.Invoke);
    }
}
