/*
 * Tints a ground marker by the fit results that the move action and the build action send out.
 * Setup ties the marker to one controller, stretches it over the footprint and starts it in the
 * fitting colour; after that, events for that same controller fade it to either colour.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.CityInterface;

namespace Game.City;

/// <summary>The coloured area under a footprint that turns to the fits or does-not-fit colour as the building moves.</summary>
public class OcupationAreaController : IBuildingAttachment
{
    public Color correctColor = new(0.3f, 0.9f, 0.35f, 0.55f);
    public Color wrongColor = new(0.95f, 0.25f, 0.2f, 0.55f);
    public float transitionTime = 0.15f;
    public MeshRenderer? spriteRenderer;
    public MoveBuildingOnSelectAction? moveBuildingOption;
    public BuildOnGridAction? buildOnGridAction;
    public BuildingController? currentBuildingController;

    protected override void Start()
    {
        // Both actions feed the same two handlers; one that is not assigned is simply not listened
        // to.
        moveBuildingOption?.OnBuildingFits.AddListener(Fits);
        moveBuildingOption?.OnBuildingDoesntFit.AddListener(DoesntFit);
        buildOnGridAction?.OnBuildingFits.AddListener(Fits);
        buildOnGridAction?.OnBuildingDoesntFit.AddListener(DoesntFit);
    }

    public void Setup(Transform building, float sizeX, float sizeY, BuildingController? controller)
    {
        currentBuildingController = controller;
        ParentToTransformAndCenter(building, sizeX, sizeY);
        if (spriteRenderer == null) return;
        spriteRenderer.Transform.LocalScale = new Vector3(sizeX, 1f, sizeY);
        // A fade left over from the previous building would go on writing over the colour set
        // next, so it is stopped first.
        Tweens.Kill(spriteRenderer);
        spriteRenderer.Color = correctColor;
    }

    void Fits(BuildingController b)
    {
        // The event names the building it is about; results for other buildings must not tint this
        // marker.
        if (b == currentBuildingController) GoColor(correctColor);
    }

    void DoesntFit(BuildingController b)
    {
        if (b == currentBuildingController) GoColor(wrongColor);
    }

    public void GoColor(Color color)
    {
        if (spriteRenderer == null) return;
        Tweens.Kill(spriteRenderer);
        spriteRenderer.TweenColor(color, transitionTime);
    }

    public Color CurrentColor => spriteRenderer?.Color ?? Color.Clear;
}
