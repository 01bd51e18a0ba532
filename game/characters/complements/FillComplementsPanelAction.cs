using Engine.Core;

namespace Game.Characters;

/// <summary>Fills the complements view with the player's complements when the scene starts.</summary>
public class FillComplementsPanelAction : Component
{
    public ComplementSanctuaryManager? complementSanctuaryManager;

    protected override void Start() => complementSanctuaryManager?.Setup();
}
