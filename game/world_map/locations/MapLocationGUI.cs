/*
 * Fills the panel from a location's model and coordinate when ShowLocation is called, rebuilding
 * the resource rows each time, while the dragon count and arrival text are set separately by the
 * caller. A press on the go button is passed on through OnGoToLocationPressed.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Economy;

namespace Game.WorldMap;

/// <summary>The detail panel of one location on the squad-sending screen.</summary>
public class MapLocationGUI : Component
{
    public Image? planetImage;
    public Text? locationCoordinatesText;
    public Text? locationNameText;
    public Text? locationDescriptionText;
    public Text? locationTimeOfArrival;
    public Text? currentDragonsText;
    public string currentDragonsTextModel = "{0} dragons";
    public List<ResourceAmountPanel> resourceAmountPanels = new();
    public ResourceAmountPanel? resourceAmountTemplate;
    public Transform? resourcePanelParent;
    public Button? goToLocationButton;
    [NonSaved] public GameEvent OnGoToLocationPressed = new();

    protected override void Start() => goToLocationButton?.OnClick.AddListener(() => OnGoToLocationPressed.Invoke());

    public void ShowLocation(MapLocationController location)
    {
        var model = location.GetMapLocationInstance().mapLocationModel;
        if (planetImage != null) planetImage.Sprite = model?.locationSprite;
        if (locationCoordinatesText != null) locationCoordinatesText.Content = location.GetCoordinate().GetCoordinateText();
        if (locationNameText != null) locationNameText.Content = model?.locationName ?? "";
        if (locationDescriptionText != null) locationDescriptionText.Content = model?.locationDescription ?? "";
        if (resourcePanelParent == null) return;
        // Every child goes, so the row template must not live under this parent. Clearing comes
        // before the model check, so a location without a model shows no rows rather than those of
        // the previous one.
        foreach (var child in resourcePanelParent.Children.ToList()) Destroy(child.GameObject);
        if (resourceAmountTemplate == null || model == null) return;
        foreach (var amount in model.locationResources)
        {
            var panel = Instantiate(resourceAmountTemplate, resourcePanelParent);
            panel.GameObject.SetActive(true);
            // An empty entry in the list still gets a row, with amount 0 and no picture.
            panel.Setup(amount?.amount ?? 0, amount?.resourceConfiguration?.GetSprite());
        }
    }

    public void SetCurrentDragons(int count)
    {
        // The model text is a format string whose {0} takes the count: 3 gives "3 dragons" with
        // the default. A placeholder such as {1} would make string.Format throw.
        if (currentDragonsText != null) currentDragonsText.Content = string.Format(CultureInfo.CurrentCulture, currentDragonsTextModel, count);
    }

    public void SetCurrentTime(string text)
    {
        if (locationTimeOfArrival != null) locationTimeOfArrival.Content = text;
    }
}
