using Engine.Core;
using Engine.Services;

namespace Game.Progression;

/// <summary>Starts the publisher's services when created and reports when they are ready.</summary>
public class CalyxInitialization : Component
{
    [NonSaved] public GameEvent OnCalyxEnded = new();
    /// <summary>Whether the ready report has come: a listener added after it would otherwise wait for good.</summary>
    public bool isCalyxReady;

    protected override void Awake() => PlatformServices.Current.Publisher.Initialize(OnCalyxReady);

    public void OnCalyxReady()
    {
        isCalyxReady = true;
        OnCalyxEnded.Invoke();
    }
}
