using Engine.Core;

namespace Game.Progression;

/// <summary>Lays the full-screen tap layer over the game while its step runs.</summary>
public class TutorialInputFunnelActor : Component, IFunnelActor
{
    [NonSaved] public TutorialInputManager? tutorialInputManager;
    public bool deactivatesInTheEnd = true;

    public void ExecuteFunnelActor() => tutorialInputManager?.Show();

    public void DeactivateFunnelActor()
    {
        if (deactivatesInTheEnd) tutorialInputManager?.Hide();
    }
}
