using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Plays an intro timeline through a camera of its own, then gives the view back to the main camera.</summary>
public class ZoomInIntroAction : Component
{
    public Camera? mainCamera;
    public Camera? cinematicCamera;
    public TimelineAsset? playable;
    public SimpleCinematicManager? cinematicManager;

    protected override void Awake()
    {
        if (mainCamera != null) mainCamera.Enabled = false;
        if (cinematicCamera != null) cinematicCamera.Enabled = true;
        cinematicManager?.PlaySequence(playable, () =>
        {
            if (cinematicCamera != null) cinematicCamera.Enabled = false;
            if (mainCamera != null) mainCamera.Enabled = true;
            cinematicManager?.Stop();
        });
    }
}
