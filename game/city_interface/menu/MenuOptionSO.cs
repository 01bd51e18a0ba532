using Engine.Assets;
using Engine.Rendering;

namespace Game;

/// <summary>A building menu option's asset.</summary>
public class MenuOptionSO : DataAsset
{
    public string menuOptionName = "";
    public Sprite? menuOptionSprite;
    public bool usesTopAmount;
    public string topAmount = "";
    public bool usesOverText;
    public string overText = "";
    public bool isNewOption;
    public int menuPriority;
    public bool isBlocked;

    public MenuOptionInstance GetMenuOptionInstance() => new()
    {
        optionName = menuOptionName,
        optionSprite = menuOptionSprite,
        menuPriority = menuPriority,
        usesOverText = usesOverText,
        overText = overText,
        usesTopAmount = usesTopAmount,
        topAmount = topAmount,
        isNew = isNewOption,
        isBlocked = isBlocked,
        menuOptionModel = this,
    };
}
