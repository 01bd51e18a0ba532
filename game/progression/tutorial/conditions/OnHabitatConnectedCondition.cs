using Engine.Core;
using Game.City;

namespace Game.Progression;

/// <summary>Met each time a habitat is joined to the roads.</summary>
public class OnHabitatConnectedCondition : IFunnelCondition
{
    [NonSaved] public HabitatManager? habitatManager;

    public override void SetupCondition() => habitatManager?.OnHabitatConnected.AddListener(RaiseConditionsMet);
}
