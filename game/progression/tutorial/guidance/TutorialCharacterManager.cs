using Engine.Core;

namespace Game.Progression;

/// <summary>The tutorial's speaker: reaches its text box.</summary>
public class TutorialCharacterManager : Component
{
    [NonSaved] public TutorialCharacterGUI? tutorialCharacterGUI;

    public void Show(TutorialCharacterFunnelUnit unit) => tutorialCharacterGUI?.Show(unit);

    public void Hide() => tutorialCharacterGUI?.Hide();
}
