/*
 * Shows the markers that belong to a building: move arrows, footprint colour, pick arrow, bonus
 * text, influence disc and influencer line. Each is filled by its own Setup; the bonus text and
 * the influencer line place themselves from positions, while the others are parented to the
 * building and centred on its footprint. Afterwards the footprint colour follows fit events, and
 * the influence disc runs a coroutine that recounts tenants as it moves.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.CityInterface;

namespace Game.City;

/// <summary>Four arrows around a building being moved.</summary>
public class MoveArrowsController : IBuildingAttachment
{
    public List<Transform> arrowPlaceholders = new();
    public List<MeshRenderer> spriteRenderers = new();
    public Color correctColor = Color.White;
    public Color wrongColor = Color.Red;

    public void Setup(Transform building, float sizeX, float sizeY)
    {
        ParentToTransformAndCenter(building, sizeX, sizeY);
        for (int i = 0; i < arrowPlaceholders.Count; i++)
        {
            if (arrowPlaceholders[i].ChildCount == 0) continue;
            // Half the footprint plus one unit, measured along the placeholder's own Z axis.
            // Indexes 0 and 1 use sizeY, later ones sizeX, so the order of the list matters: a
            // sizeY of 4 with a yDistance of 1 puts the first two arrows at 3.
            float d = i < 2 ? sizeY * yDistance * 0.5f + 1f : sizeX * xDistance * 0.5f + 1f;
            arrowPlaceholders[i].GetChild(0).LocalPosition = new Vector3(0f, 0f, d);
        }
    }

    protected override void LateUpdate()
    {
        // The local scale is written back every frame, so a scale given to an arrow elsewhere does
        // not last.
        foreach (var p in arrowPlaceholders)
            if (p.ChildCount > 0) p.GetChild(0).LocalScale = Vector3.One;
    }
}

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
        // The handlers are shared by both actions, so moving an existing building and placing a
        // new one tint the area alike.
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
        // Stopped before the colour is set, or a fade still running for the last building would
        // overwrite it.
        Tweens.Kill(spriteRenderer);
        spriteRenderer.Color = correctColor;
    }

    void Fits(BuildingController b)
    {
        if (b == currentBuildingController) GoColor(correctColor);
    }

    void DoesntFit(BuildingController b)
    {
        // Compared by controller, so a result for another building leaves this area alone.
        if (b == currentBuildingController) GoColor(wrongColor);
    }

    public void GoColor(Color color)
    {
        if (spriteRenderer == null) return;
        // Fits and misfits can follow each other faster than transitionTime; dropping the old fade
        // keeps two of them from writing the same colour.
        Tweens.Kill(spriteRenderer);
        spriteRenderer.TweenColor(color, transitionTime);
    }

    public Color CurrentColor => spriteRenderer?.Color ?? Color.Clear;
}

/// <summary>An arrow over a building that can be picked.</summary>
public class ArrowSignalingController : IBuildingAttachment
{
    public void Setup(Transform building, float sizeX, float sizeY) => ParentToTransformAndCenter(building, sizeX, sizeY);
}

/// <summary>A popping bonus percentage over a building that profits from decorations.</summary>
public class BonusSignalingController : IBuildingAttachment
{
    public TextMesh? bonusText;
    public Vector3 bonusTextOffset = new(0f, 2f, 0f);
    public string stringFormat = "+{0}% Bonus!";

    /// <summary>
    /// Turns a fraction into a whole percentage, rounded up. The small subtraction keeps float
    /// noise just above a whole number from adding a point: 0.15 becomes about 14.9999 and shows
    /// 15, while 0.151 becomes about 15.0999 and shows 16.
    /// </summary>
    public static string FormatBonus(string format, float bonus) =>
        string.Format(CultureInfo.InvariantCulture, format, (int)MathF.Ceiling(bonus * 100f - 1e-4f));

    public void Setup(Transform building, IBonusable bonusable)
    {
        if (bonusText == null) return;
        var t = bonusText.Transform;
        t.LocalScale = Vector3.One;
        // The pop has to start from nothing, so the scale is zero before the tween to one begins.
        t.LocalScale = Vector3.Zero;
        t.TweenScale(Vector3.One, 0.7f).SetEase(Ease.OutElastic);
        bonusText.Text = FormatBonus(stringFormat, bonusable.GetBonusableData().currentBonus);
        Transform.Position = building.Position + bonusTextOffset;
    }
}

/// <summary>A disc of influence around a building, with the number of tenants inside it where the building counts them.</summary>
public class InfluenceAreaController : IBuildingAttachment
{
    /// <summary>
    /// How far the area must have moved since the last count before tenants are counted again; a
    /// move of exactly this length is not enough.
    /// </summary>
    public const float MoveThreshold = 0.3f;

    public float sizeRatio = 1f;
    public CommerceManager? commerceManager;
    public GameObject? content;
    public TextMesh? tenants;
    public MeshRenderer? spriteRenderer;
    /// <summary>
    /// Handle of the running FollowTenants loop, kept so that the next Setup can stop it.
    /// </summary>
    [NonSaved] public Routine? tenantsRoutine;
    public float radius;
    public Vector3 previousPosition;

    public void Setup(Transform building, float sizeX, float sizeY, IInfluenceArea area)
    {
        ParentToTransformAndCenter(building, sizeX, sizeY);
        UpdateTenants();
        radius = area.GetInfluenceAreaRadius();
        // FollowTenants has no end of its own; without this stop each Setup would leave one more
        // loop running.
        if (tenantsRoutine != null) StopCoroutine(tenantsRoutine);
        tenantsRoutine = StartCoroutine(FollowTenants());
        content?.SetActive(area.ShowsNumber());
        if (spriteRenderer != null) spriteRenderer.Transform.LocalScale = new Vector3(radius, radius, radius);
        // Counted again because the radius has only now taken this area's value; the count at the
        // top still used the previous one.
        UpdateTenants();
    }

    public void UpdateTenants()
    {
        // An assigned manager that has been destroyed is passed over for the current one. With no
        // manager at all the text shows 0.
        var manager = commerceManager != null && IsAlive(commerceManager) ? commerceManager : CommerceManager.Current;
        if (tenants != null) tenants.Text = (manager?.GetNearTenants(Transform.Position, radius) ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    // Every second frame; the count is worked out again only once the area has really moved.
    System.Collections.IEnumerator FollowTenants()
    {
        previousPosition = Transform.Position;
        var wait = new WaitForFrames(2);
        while (true)
        {
            yield return wait;
            if (Vector3.Distance(Transform.Position, previousPosition) <= MoveThreshold) continue;
            // The reference point moves only when a recount is due, so small steps add up: two
            // steps of 0.2 in one direction make 0.4, which passes the threshold although neither
            // step does.
            previousPosition = Transform.Position;
            UpdateTenants();
        }
    }
}

/// <summary>A line between a building and one of its influencers, with the influencer's description.</summary>
public class InfluenceSignalingController : IBuildingAttachment
{
    public TextMesh? influenceText;
    public Vector3 influenceTextOffset = new(0f, 3f, 0f);
    public LineRenderer? discShape;
    public float moveSpeed = 4f;

    public void Setup(Transform building, IInfluencer influencer)
    {
        var p = building.Position;
        var q = influencer.GetTransform().Position;
        // The midpoint of the two positions: (0, 0, 0) and (4, 0, 2) give (2, 0, 1).
        Transform.Position = (p + q) / 2f;
        if (discShape != null) discShape.SetPositions(new[] { p + Vector3.UnitY * 0.3f, q + Vector3.UnitY * 0.3f });
        if (influenceText != null)
        {
            influenceText.Text = influencer.GetInfluenceDescription();
            // The text stands over the influencer, not at the middle of the line.
            influenceText.Transform.Position = q + influenceTextOffset;
        }
    }
}
