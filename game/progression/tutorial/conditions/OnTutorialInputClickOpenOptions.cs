/*
 * Arms itself when its step starts and reacts to the tap event only while armed and enabled. A tap
 * resolves the provider's building, opens its menu through the options manager, and starts the
 * coroutine that raises the condition.
 */
using System.Collections;
using Engine.Core;
using Game.City;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>A tap on the tutorial's tap layer opens the menu of the building the provider names; met 6 frames later.</summary>
public class OnTutorialInputClickOpenOptions : IFunnelCondition, IFunnelActor
{
    public const int RaiseFrames = 6;

    [NonSaved] public TutorialInputManager? tutorialInputManager;
    [NonSaved] public FunnelSceneObjectProvider? sceneObjectProvider;
    [NonSaved] public BuildingMenuOptionsManager? buildingMenuOptionsManager;
    public bool active;

    protected override void OnEnable() => tutorialInputManager?.onTapDetected?.AddEmptyListener(OnTap);

    protected override void OnDisable() => tutorialInputManager?.onTapDetected?.RemoveEmptyListener(OnTap);

    public void ExecuteFunnelActor() => active = true;

    public void DeactivateFunnelActor() => active = false;

    void OnTap()
    {
        if (!active) return;
        // Disarmed first, so one execution answers one tap; later taps return above until
        // ExecuteFunnelActor arms it again.
        active = false;
        var target = sceneObjectProvider?.GetSceneObject();
        // The provider may name a part of a building, so the parents are searched too.
        var building = target?.GetComponent<BuildingController>() ?? target?.GetComponentInParent<BuildingController>();
        if (building != null) buildingMenuOptionsManager?.SelectAndShowBuildingMenu(building);
        // Runs even when no building was found, so the condition is still raised.
        StartCoroutine(RaiseLater());
    }

    IEnumerator RaiseLater()
    {
        yield return new WaitForFrames(RaiseFrames);
        RaiseConditionsMet();
    }
}
