using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game;

/// <summary>A building's 3D model with its construction and final versions, its footprint and its selection looks.</summary>
public class IBuildingAvatar : Component, IOutlineable
{
    public static readonly Color SelectionColor = new(1f, 0.86f, 0.25f, 1f);

    public Vector2 targetSize = Vector2.One;
    public GameObject? buildingVersion;
    public GameObject? finalVersion;
    public float animationTime = 0.25f;
    public OutlineableData outlineableData = new();
    public List<GameObject> platforms = new();

    public OutlineableData GetOutlineableData() => outlineableData;

    public Transform GetTransform() => Transform;

    public void DestroyComponent(Component component) => Destroy(component);

    protected override void Awake() => outlineableData.Setup(this);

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

    public void SelectAvatar()
    {
        outlineableData.SetupOutline(SelectionColor);
        Tweens.Kill(Transform);
        Transform.TweenScale(new Vector3(0f, 0.13f, 0f), animationTime).SetRelative();
    }

    public void UnselectAvatar()
    {
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.One, animationTime);
        outlineableData.UnsetOutline();
    }

    public void SetHiglighted(Color colour)
    {
        outlineableData.SetupOutline(colour);
        outlineableData.SetOutlineAnimation();
    }

    public void SetUnhiglighted() => outlineableData.UnsetOutline();

    /// <summary>Team colours for the model's details; without an element the authored colours stay.</summary>
    public void SetBuildingElement(ElementSO? element)
    {
        if (element == null) return;
        foreach (var r in GameObject.GetComponentsInChildren<MeshRenderer>(true))
            if (r.SharedMaterial != null) r.Material.DetailsColor = element.GetBuildingColor();
    }

    public void UpdateAvatar() => outlineableData.UpdateOutlineable();

    public void DeactivateBuildingAvatarPlatform()
    {
        foreach (var p in platforms) p?.SetActive(false);
    }
}
