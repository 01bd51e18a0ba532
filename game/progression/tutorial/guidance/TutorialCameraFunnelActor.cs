/*
 * Both entry points, Start when executeONStart is set and the step's execution, run the same
 * coroutine; only the step's run waits for delay.
 */
using System.Collections;
using Engine.Core;
using Game.CityInterface;

namespace Game.Progression;

/// <summary>Flies the city camera to what its provider names.</summary>
public class TutorialCameraFunnelActor : Component, IFunnelActor
{
    [NonSaved] public CameraManager? cameraManager;
    [NonSaved] public FunnelSceneObjectProvider? targetSceneObject;
    public float delay;
    public bool executeONStart;

    protected override void Start()
    {
        if (executeONStart) StartCoroutine(Move(0f));
    }

    public void ExecuteFunnelActor() => StartCoroutine(Move(delay));

    IEnumerator Move(float seconds)
    {
        if (seconds > 0f) yield return new WaitForSeconds(seconds);
        // Resolved after the wait, so the camera goes to what the provider returns then; a null
        // target leaves it alone.
        var target = targetSceneObject?.GetSceneObject();
        if (target != null) cameraManager?.FocusOn(target);
    }

    public void DeactivateFunnelActor() { }
}
