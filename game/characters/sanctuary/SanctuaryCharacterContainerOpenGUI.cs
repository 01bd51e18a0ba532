using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The panel shown for an egg in place of the creature's inspectors, with its open button.</summary>
public class SanctuaryCharacterContainerOpenGUI : IShowHideSimplePanel
{
    public Button? openButton;
    public GameEvent OnTryToOpen = new();

    public SanctuaryCharacterContainerOpenGUI()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    protected override void Start() => openButton?.OnClick.AddListener(OnTryToOpen.Invoke);

    public void SetClaimeableCharacter()
    {
        if (openButton != null) openButton.Interactable = true;
        ShowPanel();
    }

    public void SetNotClaimeableCharacter()
    {
        if (openButton != null) openButton.Interactable = false;
        ShowPanel();
    }
}
