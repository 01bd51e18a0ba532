using Engine.Core;
using Game.City;

namespace Game.Progression;

/// <summary>Met each time a farm finishes its construction.</summary>
public class OnFarmConnectedCondition : IFunnelCondition
{
    [NonSaved] public FarmsManager? farmManager;

    public override void SetupCondition() => farmManager?.OnFarmBuilt.AddListener(_ => RaiseConditionsMet());
}
