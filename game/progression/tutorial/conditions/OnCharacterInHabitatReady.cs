using Engine.Core;
using Game.City;

namespace Game.Progression;

/// <summary>Met 0.1 s after its step starts once a habitat has an egg ready, also when the egg was ready before.</summary>
public class OnCharacterInHabitatReady : IFunnelCondition, IFunnelActor
{
    public const float RaiseSeconds = 0.1f;

    [NonSaved] public HabitatManager? habitatManager;
    public bool isCurrentConditionMet;
    bool listening;

    public override void SetupCondition() => habitatManager?.OnHabitatCharacterContainerReady.AddListener(() => isCurrentConditionMet = true);

    public void ExecuteFunnelActor()
    {
        if (isCurrentConditionMet)
        {
            RaiseConditionsMet(RaiseSeconds);
            return;
        }
        if (listening) return;
        listening = true;
        habitatManager?.OnHabitatCharacterContainerReady.AddListener(OnReadyDuringStep);
    }

    void OnReadyDuringStep()
    {
        isCurrentConditionMet = true;
        RaiseConditionsMet(RaiseSeconds);
    }

    public void DeactivateFunnelActor() { }
}
