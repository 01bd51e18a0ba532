/*
 * Holds the authored settings of one building menu option and turns them into a
 * MenuOptionInstance, whose texts and flags can then change without touching the asset.
 */
using Engine.Assets;
using Engine.Rendering;

namespace Game.CityInterface;

/// <summary>A building menu option's asset.</summary>
public class MenuOptionSO : DataAsset
{
    public const string UnnamedOption = "XXX";

    public string menuOptionName = UnnamedOption;
    public Sprite? menuOptionSprite;
    public bool usesTopAmount;
    public string topAmount = "";
    public bool usesOverText;
    public string overText = "";
    public bool isNewOption;
    public int menuPriority;
    public bool isBlocked;

    public Sprite? GetMenuOptionSprite() => menuOptionSprite;

    /// <summary>The label; an option whose name was never set shows the asset's own name.</summary>
    public string GetMenuOptionName() => menuOptionName == UnnamedOption ? id : menuOptionName;

    /// <summary>
    /// Each call makes a new copy, so a changed text or flag stays within that instance.
    /// menuOptionModel points back to this very asset, which HasMenuOption compares by reference.
    /// </summary>
    public MenuOptionInstance GetMenuOptionInstance() => new()
    {
        optionName = GetMenuOptionName(),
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
