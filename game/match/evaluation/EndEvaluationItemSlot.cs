/*
 * Keeps its item hidden until Show activates and fills it. The slot sits on a separate object from
 * the item, so hiding the item leaves the slot itself active.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>One counter's place on the evaluation screen.</summary>
public class EndEvaluationItemSlot : Component
{
    public EndEvaluationItemGUI? _endEvaluationItem;

    protected override void Awake() => _endEvaluationItem?.GameObject.SetActive(false);

    public void Show(EndEvaluationItemInstance instance)
    {
        if (_endEvaluationItem == null) return;
        _endEvaluationItem.GameObject.SetActive(true);
        _endEvaluationItem.Setup(instance);
    }

    public void Hide() => _endEvaluationItem?.GameObject.SetActive(false);
}
