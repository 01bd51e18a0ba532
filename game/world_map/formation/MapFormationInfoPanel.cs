/*
 * Fills the location's panel in the formation room from a MapFormationInfo. Setup is called again
 * whenever the line-up changes, and each call throws the reward rows away and builds them anew
 * from the template.
 */
using Engine.Core;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The location in the formation room: name, description, picture and one "carried/available" row per reward.</summary>
public class MapFormationInfoPanel : ISimplePanel
{
    public Text? locationName;
    public Text? locationDescription;
    public Image? locationImage;
    public Transform? resourcesPanel;
    public VisiblePanelController? visiblePanelController;
    public float percentageMax = 100;

    public void Setup(MapFormationInfo info)
    {
        if (locationName != null) locationName.Content = info.mapFormationName;
        if (locationDescription != null) locationDescription.Content = info.mapLocationDescription;
        // A location without a background keeps the picture already shown.
        if (locationImage != null && info.locationBackground != null) locationImage.Sprite = info.locationBackground;
        SetupResourcesPanel(info);
    }

    public void SetupResourcesPanel(MapFormationInfo info)
    {
        if (resourcesPanel == null) return;
        // Works on a copy of the children, because destroying them may change the collection being
        // walked.
        foreach (var child in resourcesPanel.Children.ToList()) Destroy(child.GameObject);
        if (visiblePanelController == null) return;
        foreach (var pair in info.specifications)
        {
            // A pair whose reward has no visible kind gets no row.
            if (pair?.specificationA?.GetIVisibleSpecification() is not { } kind) continue;
            var row = Instantiate(visiblePanelController, resourcesPanel);
            // The squad's amount goes first and the location's second, the reverse of their order
            // in the pair.
            row.GameObject.SetActive(true);
            // Whole amounts, as the claim grants them.
            row.SetNormalNumber(WholeAmounts.Truncate(pair.specificationB?.specificationNumber ?? 0f), WholeAmounts.Truncate(pair.specificationA.specificationNumber), kind);
        }
    }
}
