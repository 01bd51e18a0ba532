using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>The column of step slots, top to bottom in reveal order; steps beyond the last slot are dropped.</summary>
public class OpponentStepsGUI : Component
{
    public float _timeBetweenSteps = 0.3f;
    public List<OpponentStepSlot> _slots = new();
    [NonSaved] public GameEvent<OpponentStepSO> OnSlotShown = new();

    public void Setup(List<OpponentStepSO> steps)
    {
        foreach (var slot in _slots) slot.SetEmpty();
        for (int i = 0; i < steps.Count && i < _slots.Count; i++) _slots[i].Setup(steps[i]);
    }

    /// <summary>Each step goes into the first free slot; with none left it is dropped.</summary>
    public void Add(List<OpponentStepSO> steps)
    {
        foreach (var step in steps)
        {
            var free = _slots.FirstOrDefault(s => !s.IsFilled());
            free?.Setup(step);
        }
    }

    public IEnumerator ShowSequence()
    {
        foreach (var slot in _slots)
        {
            if (!slot.IsFilled() || slot.IsShown()) continue;
            slot.Show();
            if (slot.GetCurrentStep() is { } step) OnSlotShown.Invoke(step);
            yield return new WaitForSeconds(_timeBetweenSteps * 2.5f);
        }
        yield return null;
    }
}
