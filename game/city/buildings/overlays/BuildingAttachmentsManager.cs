/*
 * Keeps a fixed set of placement overlays and moves them between buildings instead of creating new
 * ones. Build makes them once, hidden, and wires their parts. SetupAttachments waits a frame and
 * then attaches the move arrows, influence area, occupation area and influencer lines; the signal
 * arrows and the bonus text have calls of their own. Attaching activates an overlay and then calls
 * its Setup, while detaching goes through the overlay's own Detach. UnsetAttachments takes all of
 * them away together.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.CityInterface;
using Game.Foundation;

namespace Game.City;

/// <summary>Owns one reusable instance of each placement overlay, attaches them to a building and takes them away again.</summary>
public class BuildingAttachmentsManager : Singleton<BuildingAttachmentsManager>
{
    public MoveArrowsController? moveArrowsController;
    public InfluenceAreaController? influenceAreaController;
    public OcupationAreaController? ocupationAreaController;
    public BonusSignalingController? bonusSignalingController;
    public List<ArrowSignalingController> arrowSignalingControllers = new();
    public List<InfluenceSignalingController> influenceSignalingControllers = new();

    /// <summary>
    /// Pool sizes used by Build. They cap what can be shown at once: a seventh influencer or a
    /// ninth signalled building simply gets no overlay.
    /// </summary>
    public const int InfluencerLines = 6;
    public const int SignalArrows = 8;

    public void SetupAttachments(BuildingController building) => StartCoroutine(DelayedSetupAttachments(building));

    public IEnumerator DelayedSetupAttachments(BuildingController building)
    {
        yield return null;
        // The building may have been destroyed during the skipped frame, so it is checked before
        // any overlay is attached to it.
        if (!IsAlive(building)) yield break;
        AttachArrowsToBuilding(building);
        AttachInfluenceArea(building);
        AttachOcupationArea(building);
        AttachInfluencersToBuilding(building);
    }

    /// <summary>
    /// Also clears the signal arrows and the bonus text, which SetupAttachments does not attach, so
    /// the caller need not know which overlays are showing. Single overlays that were never
    /// assigned are skipped.
    /// </summary>
    public void UnsetAttachments()
    {
        DettachArrowsFromBuilding();
        DetachInfluenceArea();
        DetachOcupationArea();
        DetachArrowSignaling();
        DettachInfluencersToBuilding();
        DettachBonusSignaling();
    }

    /// <summary>
    /// The footprint as the overlays' centring expects it, X toward +x and Y toward −z: a size of 3
    /// by 2 shifts an overlay by (3 − 1) * 0.5 = 1 in x and by −0.5 in z.
    /// </summary>
    static Vector2 Size(BuildingController b) => b.GetBattlefieldBuildingData().GetBuildingSize();

    public void AttachArrowsToBuilding(BuildingController building)
    {
        if (moveArrowsController == null) return;
        moveArrowsController.GameObject.SetActive(true);
        moveArrowsController.Setup(building.Transform, Size(building).X, Size(building).Y);
    }

    public void DettachArrowsFromBuilding() => moveArrowsController?.Detach();

    public void AttachInfluenceArea(BuildingController building)
    {
        // A building type without an influence area returns here before the disc is touched, so a
        // disc attached earlier stays where it is until DetachInfluenceArea.
        if (influenceAreaController == null || building.GetBuildingType() is not IInfluenceArea area) return;
        // Activated before Setup, which starts the tenant-following coroutine on this object.
        influenceAreaController.GameObject.SetActive(true);
        influenceAreaController.Setup(building.Transform, Size(building).X, Size(building).Y, area);
    }

    public void DetachInfluenceArea() => influenceAreaController?.Detach();

    public void AttachOcupationArea(BuildingController building)
    {
        if (ocupationAreaController == null) return;
        ocupationAreaController.GameObject.SetActive(true);
        ocupationAreaController.Setup(building.Transform, Size(building).X, Size(building).Y, building);
    }

    public void DetachOcupationArea() => ocupationAreaController?.Detach();

    public void AttachArrowSignaling(BuildingController building) => AttachArrowSignaling(new List<BuildingController> { building });

    public void AttachArrowSignaling(List<BuildingController> buildings)
    {
        // Pairs building i with arrow i and stops at the shorter list: 3 buildings use arrows 0 to
        // 2, and 10 buildings use the 8 that Build makes. Arrows left from a longer earlier list
        // are not hidden here; DetachArrowSignaling does that.
        for (int i = 0; i < buildings.Count && i < arrowSignalingControllers.Count; i++)
        {
            arrowSignalingControllers[i].GameObject.SetActive(true);
            arrowSignalingControllers[i].Setup(buildings[i].Transform, Size(buildings[i]).X, Size(buildings[i]).Y);
        }
    }

    public void DetachArrowSignaling()
    {
        foreach (var a in arrowSignalingControllers) a.Detach();
    }

    public void AttachInfluencersToBuilding(BuildingController building)
    {
        // Lines are drawn just for a building that can receive a bonus. Its influencers are read
        // at this call, so the number of lines stays as it is until the next attach or detach.
        if (building.GetBuildingType() is not IBonusable bonusable) return;
        AttachInfluencersToBuilding(bonusable.GetBonusableData().GetInfluencers(), building);
    }

    public void AttachInfluencersToBuilding(List<IInfluencer> influencers, BuildingController building)
    {
        for (int i = 0; i < influencers.Count && i < influenceSignalingControllers.Count; i++)
        {
            influenceSignalingControllers[i].GameObject.SetActive(true);
            influenceSignalingControllers[i].Setup(building.Transform, influencers[i]);
        }
    }

    public void DettachInfluencersToBuilding()
    {
        foreach (var l in influenceSignalingControllers) l.Detach();
    }

    public void AttachBonusText(BuildingController building)
    {
        if (bonusSignalingController == null || building.GetBuildingType() is not IBonusable bonusable) return;
        bonusSignalingController.GameObject.SetActive(true);
        bonusSignalingController.Setup(building.Transform, bonusable);
    }

    public void DettachBonusSignaling() => bonusSignalingController?.Detach();

    /// <summary>The overlays as scene objects: four arrows, the footprint area, the influence disc and the bonus text, all hidden.</summary>
    public static BuildingAttachmentsManager Build(GameObject parent, MoveBuildingOnSelectAction? move, BuildOnGridAction? ghost)
    {
        // Holds the manager alone. The overlays are created without a parent, because attaching
        // can move them under a building and Detach sets their parent back to null.
        var root = parent.Child("BuildingAttachments");
        var manager = root.AddComponent<BuildingAttachmentsManager>();
        // One material serves the four arrow tips, so a change made to it shows on all of them.
        var arrowMaterial = new Material(Color.FromHtml("#FFFFFF"), "MoveArrow") { Unlit = true };

        var arrows = new GameObject("MoveArrows").AddComponent<MoveArrowsController>();
        // The heights set in this method layer the ground overlays by origin: arrows at 0.05, the
        // occupation area at 0.03 and the influence disc at 0.02.
        arrows.heightPosition = 0.05f;
        // Degrees around the vertical axis, as two opposite pairs, so that the arrows point out
        // along both axes of the grid.
        float[] yaw = { 0f, 180f, 90f, -90f };
        for (int i = 0; i < 4; i++)
        {
            var holder = arrows.GameObject.Child("Arrow" + i);
            holder.Transform.LocalRotation = Mathf.Euler(new Vector3(0f, yaw[i], 0f));
            var tip = holder.Child("Tip");
            var r = tip.AddComponent<MeshRenderer>();
            r.Mesh = MeshFactory.Cone(3, 0.28f, 0.5f);
            r.SharedMaterial = arrowMaterial;
            // The cone points up by default, so this pitch lays it flat. It sits on the tip while
            // the holder carries the yaw, which keeps the two rotations apart.
            tip.Transform.LocalRotation = Mathf.Euler(new Vector3(90f, 0f, 0f));
            // Both lists are filled in the same pass, so index i of the placeholders and index i
            // of the renderers belong to the same arrow.
            arrows.arrowPlaceholders.Add(holder.Transform);
            arrows.spriteRenderers.Add(r);
        }
        manager.moveArrowsController = arrows;

        var area = new GameObject("OcupationArea").AddComponent<OcupationAreaController>();
        area.heightPosition = 0.03f;
        // Both actions are passed on as they come, null included.
        area.moveBuildingOption = move;
        area.buildOnGridAction = ghost;
        var plane = area.GameObject.Child("Area");
        var planeRenderer = plane.AddComponent<MeshRenderer>();
        planeRenderer.Mesh = MeshFactory.Plane(1f, 1f);
        planeRenderer.SharedMaterial = new Material(area.correctColor, "OcupationArea") { Transparent = true, Unlit = true };
        area.spriteRenderer = planeRenderer;
        manager.ocupationAreaController = area;

        var influence = new GameObject("InfluenceArea").AddComponent<InfluenceAreaController>();
        influence.heightPosition = 0.02f;
        var disc = influence.GameObject.Child("Disc");
        var discRenderer = disc.AddComponent<MeshRenderer>();
        discRenderer.Mesh = MeshFactory.Cylinder(40, 0.5f, 0.02f);
        discRenderer.SharedMaterial = new Material(new Color(0.35f, 0.85f, 1f, 0.25f), "InfluenceArea") { Transparent = true, Unlit = true };
        influence.spriteRenderer = discRenderer;
        var count = influence.GameObject.Child("Tenants");
        count.Transform.LocalPosition = new Vector3(0f, 3.3f, 0f);
        var tenants = count.AddComponent<TextMesh>();
        tenants.FontSize = 0.55f;
        tenants.Bold = true;
        tenants.Color = Color.White;
        tenants.OutlineWidth = 0.08f;
        var caption = count.Child("Caption").AddComponent<TextMesh>();
        caption.Transform.LocalPosition = new Vector3(0f, -0.45f, 0f);
        caption.Text = "tenants nearby";
        caption.FontSize = 0.3f;
        caption.Color = Color.White;
        caption.OutlineWidth = 0.06f;
        // The caption is a child of this object, so the single SetActive in the controller's Setup
        // shows or hides number and caption together, while the disc is a sibling and is not
        // affected.
        influence.content = count;
        influence.tenants = tenants;
        manager.influenceAreaController = influence;

        // A line to each decoration that raises the building's yield, with its bonus at the far end.
        for (int i = 0; i < InfluencerLines; i++)
        {
            var line = new GameObject("InfluenceLine " + i).AddComponent<InfluenceSignalingController>();
            var shape = line.AddComponent<LineRenderer>();
            shape.Width = 0.08f;
            shape.StartColor = shape.EndColor = new Color(1f, 0.92f, 0.02f, 0.9f);
            var label = line.GameObject.Child("Text").AddComponent<TextMesh>();
            label.FontSize = 0.4f;
            label.Bold = true;
            label.Color = Color.FromHtml("#FFE94A");
            label.OutlineWidth = 0.08f;
            line.discShape = shape;
            line.influenceText = label;
            line.GameObject.SetActive(false);
            manager.influenceSignalingControllers.Add(line);
        }

        // Arrows over the buildings offered for a choice (the habitats that can take a creature).
        var signalMaterial = new Material(Color.FromHtml("#FFD23F"), "SignalArrow") { Unlit = true };
        var signalEdge = new Material(Color.FromHtml("#B7791F"), "SignalArrowEdge") { Unlit = true };
        for (int i = 0; i < SignalArrows; i++)
        {
            var signal = new GameObject("SignalArrow " + i).AddComponent<ArrowSignalingController>();
            signal.heightPosition = 2.3f;
            var arrow = signal.GameObject.Child("Arrow");
            var head = arrow.Child("Head");
            // Turned over so that the cone's point faces down at the building; the shaft is placed
            // 0.55 higher, behind the point.
            head.Transform.LocalRotation = Mathf.Euler(new Vector3(180f, 0f, 0f));
            var headRenderer = head.AddComponent<MeshRenderer>();
            headRenderer.Mesh = MeshFactory.Cone(16, 0.42f, 0.6f);
            headRenderer.SharedMaterial = signalMaterial;
            var shaft = arrow.Child("Shaft");
            shaft.Transform.LocalPosition = new Vector3(0f, 0.55f, 0f);
            var shaftRenderer = shaft.AddComponent<MeshRenderer>();
            shaftRenderer.Mesh = MeshFactory.Cylinder(12, 0.16f, 0.6f);
            shaftRenderer.SharedMaterial = signalEdge;
            // The bob moves this child and not the signal object, whose local position does the
            // centring over the building. It is assigned after AddComponent, so an OnEnable that
            // runs at creation finds no arrow and returns; the activation on attaching starts the
            // bob.
            signal.arrow = arrow.Transform;
            signal.GameObject.SetActive(false);
            manager.arrowSignalingControllers.Add(signal);
        }

        var bonus = new GameObject("BonusText").AddComponent<BonusSignalingController>();
        // The text is on a child, so the controller can scale the text for the pop and position
        // the parent separately.
        var text = bonus.GameObject.Child("Text").AddComponent<TextMesh>();
        text.FontSize = 0.45f;
        text.Bold = true;
        text.Color = Color.FromHtml("#7CFC8A");
        text.OutlineWidth = 0.08f;
        bonus.bonusText = text;
        manager.bonusSignalingController = bonus;

        // Hides the four single overlays; the pooled lines and signal arrows were already
        // deactivated as they were made.
        foreach (var overlay in new IBuildingAttachment[] { arrows, area, influence, bonus }) overlay.GameObject.SetActive(false);
        return manager;
    }
}
