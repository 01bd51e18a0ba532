/*
 * Swaps the model shown in the formation room: the old one is destroyed before a new one is made
 * under the placeholder.
 */
using Engine.Core;

namespace Game.WorldMap;

/// <summary>The location's model, turning slowly in the formation room.</summary>
public class MapFormationLocationPreviewController : Component
{
    public Transform? mapLocationPlaceholder;
    public GameObject? locationInstance;

    public void Setup(GameObject? template)
    {
        if (mapLocationPlaceholder == null) return;
        foreach (var child in mapLocationPlaceholder.Children.ToList()) Destroy(child.GameObject);
        locationInstance = null;
        // Without a template the stage stays empty, the previous model being gone already.
        if (template == null) return;
        locationInstance = Instantiate(template, mapLocationPlaceholder);
        locationInstance.SetActive(true);
    }
}
