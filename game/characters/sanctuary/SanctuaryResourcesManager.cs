/*
 * Pairs wallet entries with panels once, in Start, so both references must be set before then.
 */
using Engine.Core;
using Game.Economy;

namespace Game.Characters;

/// <summary>Shows each wallet entry on the first sanctuary panel of its resource kind.</summary>
public class SanctuaryResourcesManager : Component
{
    public ResourceDisplayListSO? resourcesAnchor;
    public SanctuaryResourcesGUI? sanctuaryResourcesGUI;

    protected override void Start()
    {
        if (resourcesAnchor == null || sanctuaryResourcesGUI == null) return;
        foreach (var entry in resourcesAnchor.GetResourcesDisplays())
        {
            // Kinds are compared by reference. An entry without a panel of its kind is passed
            // over, and a second panel of one kind gets nothing.
            var panel = sanctuaryResourcesGUI.resourcesPanel.FirstOrDefault(p => p != null && ReferenceEquals(p.GetResourceType(), entry?.resourceConfiguration));
            if (panel != null && entry != null) panel.Setup(entry);
        }
    }
}
