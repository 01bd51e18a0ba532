/*
 * Only holds the panels; SanctuaryResourcesManager searches them and sets them up.
 */
using Engine.Core;
using Game.Economy;

namespace Game.Characters;

/// <summary>The sanctuary's wallet panels.</summary>
public class SanctuaryResourcesGUI : Component
{
    public List<ResourcePanelController> resourcesPanel = new();
}
