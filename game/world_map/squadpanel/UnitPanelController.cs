using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.WorldMap;

/// <summary>One unit card: name, class, level, picture and its element icons.</summary>
public class UnitPanelController : Component
{
    public Text? unitName;
    public Text? unitClass;
    public Text? unitLevel;
    public Image? unitImage;
    public Image? imageTemplate;
    public List<Image> imageClass = new();
    public Transform? imageClassParent;
    public Button? selectionButton;
    [NonSaved] public UnitData? currentData;
    [NonSaved] public GameEvent onPanelPressed = new();

    protected override void Start() => selectionButton?.OnClick.AddListener(() => onPanelPressed.Invoke());

    public void Setup(UnitData data)
    {
        currentData = data;
        if (unitName != null) unitName.Content = data.name;
        if (unitClass != null) unitClass.Content = data.className;
        if (unitLevel != null) unitLevel.Content = string.Format(CultureInfo.CurrentCulture, "Level {0}", data.level);
        if (unitImage != null) unitImage.Sprite = data.unitSprite;
        foreach (var icon in imageClass) if (icon != null) Destroy(icon.GameObject);
        imageClass.Clear();
        if (imageTemplate == null) return;
        foreach (var sprite in data.classSprites)
        {
            var icon = Instantiate(imageTemplate, imageClassParent ?? Transform);
            icon.GameObject.SetActive(true);
            icon.Sprite = sprite;
            imageClass.Add(icon);
        }
    }

    public bool IsMainPanel() => currentData?.isMainUnit == true;

    public UnitData? GetUnitData() => currentData;
}
