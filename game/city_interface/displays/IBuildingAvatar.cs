using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// A placed building's 3D model: a gentle endless bounce while idle, a pop and an outline while selected, a pulsing
/// outline when highlighted, its construction or final version, and the player's team colour on its details.
/// </summary>
public class IBuildingAvatar : Component, IOutlineable
{
    public const float BounceHeight = 0.07f;
    public const float BounceSeconds = 0.5f;
    public const float SelectHeight = 0.13f;

    public float targetScale = 1f;
    public float downOffset = -0.3f;
    public float animationTime = 0.25f;
    public Vector2 targetSize = Vector2.One;
    public OutlineableData outlineableData = new();
    public GameObject? buildingVersion;
    public GameObject? finalVersion;
    public Vector3 originalLocalPosition;
    public bool _bounceActivation;

    // The avatar's place in the bounce driver, plus one (0: not bouncing); a copy starts with none.
    [NonSaved] internal int bounceSlot;

    public OutlineableData GetOutlineableData() => outlineableData;

    public Transform GetTransform() => Transform;

    public void DestroyComponent(Component component) => Destroy(component);

    protected override void Awake() => outlineableData.Setup(this);

    protected override void OnEnable() => ActivateBounce();

    protected override void OnDisable() => StopBounce();

    protected override void Start() => originalLocalPosition = Transform.LocalPosition;

    /// <summary>Starts the idle bounce from rest after a random delay, so neighbours do not bounce in step.</summary>
    public void ActivateBounce()
    {
        if (_bounceActivation) return;
        Tweens.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        BuildingBounceDriver.Current.Start(this, GameRandom.Range(0f, 1f));
    }

    public void DeactivateBounce()
    {
        Tweens.Kill(Transform);
        StopBounce();
    }

    void StopBounce()
    {
        if (bounceSlot > 0) BuildingBounceDriver.Current.Stop(this);
    }

    public void BlockBounceActivation() => _bounceActivation = true;

    public void UnblockBounceActivation() => _bounceActivation = false;

    /// <summary>Outlined, and popped up from wherever the bounce was.</summary>
    public void SelectAvatar()
    {
        outlineableData.SetupOutline();
        DeactivateBounce();
        Transform.TweenScale(new Vector3(0f, SelectHeight, 0f), animationTime).SetRelative().SetEase(Ease.OutBounce);
    }

    public void UnselectAvatar()
    {
        DeactivateBounce();
        Transform.TweenScale(Vector3.One, animationTime).OnComplete(ActivateBounce);
        outlineableData.UnsetOutline();
    }

    /// <summary>The outline collects the renderers again, after parts were added.</summary>
    public void UpdateAvatar() => outlineableData.UpdateOutlineable();

    public void SetHiglighted(Color colour)
    {
        outlineableData.SetupOutline(colour);
        outlineableData.SetOutlineAnimation();
    }

    public void SetUnhiglighted() => outlineableData.UnsetOutline();

    public void SetUnderConstruction()
    {
        buildingVersion?.SetActive(true);
        finalVersion?.SetActive(false);
        UpdateAvatar();
    }

    public void SetBuildingBuilt()
    {
        buildingVersion?.SetActive(false);
        finalVersion?.SetActive(true);
        UpdateAvatar();
    }

    /// <summary>
    /// The team colour goes into every material that shows a details colour, on the renderer's own copies; a
    /// material without details keeps its colours, and without an element the authored colours stay.
    /// </summary>
    public void SetBuildingElement(ElementSO? element)
    {
        if (element == null) return;
        var colour = element.GetBuildingColor();
        foreach (var r in GameObject.GetComponentsInChildren<MeshRenderer>(true))
        {
            if (!r.SharedMaterials.Any(HasDetailsColour)) continue;
            foreach (var m in r.Materials)
                if (HasDetailsColour(m)) m.DetailsColor = colour;
        }
    }

    static bool HasDetailsColour(Material? m) => m != null && m.DetailsMask != DetailsMask.None;

    public void DeactivateBuildingAvatarPlatform()
    {
        foreach (var p in GameObject.GetComponentsInChildren<IBuildingAvatarPlatform>(true)) p.GameObject.SetActive(false);
    }
}
