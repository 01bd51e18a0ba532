using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// Developer keys for the wallet: 1 to 9 add the listed step of each kind through the facade, with Shift they
/// subtract it, so the bar's rows can be watched pulsing as their numbers change. Only with the developer tools
/// on; a key pressed starts the development session, so nothing it gives is saved.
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
        if (!DeveloperTools.IsOn || ResourcesManager.get is not { } manager) return;
        bool shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        for (int i = 0; i < Math.Min(steps.Count, 9); i++)
        {
            if (!Input.GetKeyDown(Key.Alpha1 + i) || steps[i]?.resourceConfiguration == null) continue;
            DeveloperTools.BeginSession("the developer resource keys");
            if (shift) manager.SubstractResources(steps[i]);
            else manager.AddResource(steps[i]);
        }
    }
}
