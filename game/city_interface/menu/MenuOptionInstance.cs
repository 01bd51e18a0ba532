/*
 * Carries one menu option's texts and flags at run time, apart from the asset they came from,
 * along with the events that pass options around. Update changes the two texts and then tells the
 * listeners of OnOptionUpdated, who get no payload and so must read the instance again. The two
 * event classes only forward to a private typed GameEvent.
 */
using Engine.Core;
using Engine.Rendering;

namespace Game.CityInterface;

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
    [NonSaved] public GameEvent? OnOptionUpdated = new();

    /// <summary>
    /// Both texts are set before the event fires, so listeners see the new pair; usesTopAmount and
    /// usesOverText stay as they were.
    /// </summary>
    public void Update(string topAmount, string overText)
    {
        this.topAmount = topAmount;
        this.overText = overText;
        (OnOptionUpdated ??= new GameEvent()).Invoke();
    }

    public MenuOptionSO? GetModel() => menuOptionModel;
}

/// <summary>An event whose payload is one shown option.</summary>
public class MenuOptionInstanceEvent
{
    readonly GameEvent<MenuOptionInstance> _event = new();

    public void AddListener(Action<MenuOptionInstance> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<MenuOptionInstance> listener) => _event.RemoveListener(listener);

    public void Invoke(MenuOptionInstance option) => _event.Invoke(option);
}

/// <summary>An event whose payload is an option asset.</summary>
public class MenuOptionSOEvent
{
    readonly GameEvent<MenuOptionSO> _event = new();

    public void AddListener(Action<MenuOptionSO> listener) => _event.AddListener(listener);

    public void Invoke(MenuOptionSO option) => _event.Invoke(option);
}
