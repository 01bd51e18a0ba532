using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// One wing option of the pass power-up: an extra receiver that appears with a smoke puff, an exclamation mark over
/// it and a dotted trail from the pass area, and vanishes in smoke again unless it is the one tapped.
/// </summary>
public class SuperpassSpawnOption : Component
{
    public Canvas? ExclamationCanvas;
    public SuperpassTrailRenderer? trailRenderer;
    public Tarvik.CharacterController? wingCharacter;
    public GameObject? wingEndPoint;
    public ParticleSystem? ps;
    public VisualEffectAssetSO? smokeWingAppear;
    public Vector3 offsetUp = new(0f, 0.5f, 0f);

    public void Initialize(Transform passArea)
    {
        wingCharacter = GetComponentInChildren<Tarvik.CharacterController>(true);
        var up = new Vector3(0f, 5f, 0f);
        if (wingCharacter != null) wingCharacter.Transform.Position += up;
        if (wingEndPoint != null) wingEndPoint.Transform.Position += up;
        Smoke();
        if (ExclamationCanvas != null)
        {
            ExclamationCanvas.GameObject.SetActive(true);
            ExclamationCanvas.Enabled = true;
        }
        if (wingCharacter != null) trailRenderer?.StartTrail(passArea, wingCharacter.Transform);
    }

    protected override void Update()
    {
        if (wingCharacter == null || !IsAlive(wingCharacter) || ExclamationCanvas == null) return;
        if (!ExclamationCanvas.GameObject.ActiveInHierarchy || !ExclamationCanvas.Enabled) return;
        ExclamationCanvas.Transform.Position = wingCharacter.Transform.Position + offsetUp;
    }

    /// <summary>The tapped wing stays to catch the ball; every other wing goes up in smoke.</summary>
    public void Hide(Tarvik.CharacterController? clicked)
    {
        trailRenderer?.StopTrail();
        ExclamationCanvas?.GameObject.SetActive(false);
        if (clicked == null || !ReferenceEquals(clicked, wingCharacter))
        {
            Smoke();
            wingCharacter?.GameObject.SetActive(false);
        }
        wingEndPoint?.SetActive(false);
    }

    // The pool plays the copy it spawns; what it hands back is kept as the last smoke.
    void Smoke()
    {
        if (wingCharacter == null || smokeWingAppear == null) return;
        ps = FXManager.get?.SpawnEffect(smokeWingAppear, wingCharacter.Transform.Position, null) ?? ps;
    }
}
