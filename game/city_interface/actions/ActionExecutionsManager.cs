using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Runs the scene's action that carries a given tag: the first one found, and only that one.</summary>
public class ActionExecutionsManager : Singleton<ActionExecutionsManager>
{
    [NonSaved] public List<IActionExecutioner> actionExecutioners = new();

    protected override void Start()
    {
        actionExecutioners.Clear();
        actionExecutioners.AddRange(Runtime.Current.Scenes.FindComponents<IActionExecutioner>(false));
    }

    public void ExecuteAction(ActionCallbackSO? target) => TryExecuteAction(target);

    /// <summary>The same, saying whether an action ran, for callers that have a way of their own otherwise.</summary>
    public bool TryExecuteAction(ActionCallbackSO? target)
    {
        if (target == null) return false;
        foreach (var executioner in actionExecutioners)
        {
            if (executioner is not ILabeled labeled || !labeled.GetLabelData().HasLabel(target)) continue;
            executioner.ExecuteAction();
            return true;
        }
        return false;
    }
}
