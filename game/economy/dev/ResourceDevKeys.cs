using Engine.Core;
using Engine.Input;

namespace Game.Economy;

/// <summary>
/// Developer keys for the wallet: 1 to 9 add the listed step of each kind through the facade, with Shift they
/// subtract it, so the bar's rows can be watched pulsing as their numbers change.
/// </summary>
public class ResourceDevKeys : Component
{
    public List<ResourceAmount> steps = new();
    /// <summary>Touches every listed kind at start so the bar shows them all in the listed order.</summary>
    public bool touchAllOnStart = true;

    protected override void Start()
    {
        if (!touchAllOnStart || ResourcesManager.get is not { } manager) return;
        foreach (var step in steps)
            if (step?.resourceConfiguration != null) manager.GetResourceAmount(step.resourceConfiguration);
        manager.ForceResourceUpdate();
    }

    protected override void Update()
    {
        if (ResourcesManager.get is not { } manager) return;
        bool shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        for (int i = 0; i < Math.Min(steps.Count, 9); i++)
        {
            if (!Input.GetKeyDown(Key.Alpha1 + i) || steps[i]?.resourceConfiguration == null) continue;
            if (shift) manager.SubstractResources(steps[i]);
            else manager.AddResource(steps[i]);
        }
    }
}
