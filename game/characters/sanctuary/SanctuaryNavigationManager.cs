/*
 * Subscribes in Start to the two navigation events and turns them into NextCharacter and
 * PreviousCharacter calls; the manager is read at each press, the panel once.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>Walks the sanctuary's list with its navigation buttons.</summary>
public class SanctuaryNavigationManager : Component
{
    public SanctuaryNavigationGUI? navigationGUI;
    public SanctuaryManager? sanctuaryManager;

    protected override void Start()
    {
        navigationGUI?.OnNextButtonPressed.AddListener(() => sanctuaryManager?.NextCharacter());
        navigationGUI?.OnPrevButtonPressed.AddListener(() => sanctuaryManager?.PreviousCharacter());
    }
}
