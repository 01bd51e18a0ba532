/*
 * StartScaling gathers the scalable components of the scene, then Update passes each one its
 * distance to the main camera, and its own data turns that into a scale and announces it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Rescales world-space widgets with their distance to the main camera, every frame once started.</summary>
public class UIScalerManager : Component
{
    public float minDistance;
    public float maxDistance;
    public List<IUIScalable> allScalables = new();
    public bool isScaling;

    public void StartScaling()
    {
        FetchAllUIScalables();
        isScaling = true;
    }

    /// <summary>Collected once per start, never per frame.</summary>
    public void FetchAllUIScalables()
    {
        // Widgets created later are not rescaled until this runs again; inactive ones are asked
        // for too.
        allScalables = FindObjectsByType<Component>(true).OfType<IUIScalable>().ToList();
    }

    protected override void Update()
    {
        if (isScaling) SetupAllScalables();
    }

    public void SetupAllScalables()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        var eye = camera.Transform.Position;
        foreach (var scalable in allScalables)
        {
            // The list outlives its widgets, so destroyed components are skipped before their
            // transform is touched.
            if (scalable is Component c && !IsAlive(c)) continue;
            float distance = Vector3.Distance(scalable.GetTransform().Position, eye);
            scalable.GetScalableData().SetScale(distance, minDistance, maxDistance);
        }
    }
}
