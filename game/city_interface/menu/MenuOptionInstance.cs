using Engine.Core;
using Engine.Rendering;


namespace Game;

/// <summary>The run-time copy of a menu option.</summary>
public class MenuOptionInstance
{
    public string optionName = "";
    public Sprite? optionSprite;
    public bool usesTopAmount;
    public string topAmount = "";
    public bool usesOverText;
    public string overText = "";
    public bool isNew;
    public int menuPriority;
    public bool isBlocked;
    public MenuOptionSO? menuOptionModel;
    [NonSaved] public GameEvent? OnOptionUpdated;

    public void Update(string topAmount, string overText)
    {
        this.topAmount = topAmount;
        this.overText = overText;
        (OnOptionUpdated ??= new GameEvent()).Invoke();
    }
}
