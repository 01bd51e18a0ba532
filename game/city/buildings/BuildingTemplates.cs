/*
 * Assembles the object tree from which a kind's buildings are made. BuildingSO calls Create on
 * first use and keeps the result until it is destroyed, so later edits to templateData do not
 * reach a template already built. Create adds the root components, then the avatar with its two
 * versions, and only then the steps that work on the assembled whole: fitting the collider, meteor
 * parts and the display.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.CityInterface;

namespace Game.City;

/// <summary>
/// Makes a kind's template from its template data: the controller and the kind's behaviour on the root with the
/// pick collider, an avatar holding the construction and final models centred on the footprint, and the display.
/// </summary>
public static class BuildingTemplates
{
    /// <summary>
    /// Fallback parts sized for a one-by-one footprint; Create scales them up for larger ones.
    /// </summary>
    public static readonly ModelPart[] DefaultConstruction =
    {
        new() { name = "Scaffold", mesh = MeshKind.Box, size = new Vector3(0.8f, 0.5f, 0.8f), position = new Vector3(0, 0.25f, 0), color = Color.FromHtml("#C9A66B") },
        new() { name = "Crane", mesh = MeshKind.Box, size = new Vector3(0.08f, 1.1f, 0.08f), position = new Vector3(0.35f, 0.55f, 0.35f), color = Color.FromHtml("#F2C14E") },
    };

    public static GameObject Create(BuildingSO kind)
    {
        var data = kind.templateData ?? new BuildingTemplateData();
        // Whole cells, at least 1 per side: 0.4 becomes 1, and 2.5 becomes 2 because MathF.Round
        // takes halves to the even number.
        var footprint = new Vector2(MathF.Max(1, MathF.Round(data.footprint.X)), MathF.Max(1, MathF.Round(data.footprint.Y)));
        var root = GameObject.CreateTemplate(kind.id);
        // The controller first: its creation hands the behaviour its kind before the behaviour's own.
        var controller = root.AddComponent<BuildingController>();
        controller.currentBuildingSO = kind;
        controller.defaultHeightForCollider = data.colliderHeight;
        var behaviour = root.AddComponent(kind.GetBehaviourType());
        // Behaviours that are not workplaces, and kinds without workplace data, keep the
        // behaviour's own values.
        if (behaviour is IWorkplace workplace && data.workplace != null)
        {
            workplace.GetWorkplaceData().SetWorkplaceTimeCompletion(data.workplace.workplaceTimeCoompletion);
            workplace.GetWorkplaceData().SetWorkers(data.workplace.workersNeeded);
        }
        root.AddComponent<BoxCollider>();

        var avatarObject = new GameObject("Avatar");
        avatarObject.Transform.SetParent(root.Transform, false);
        // The kind's avatar type must implement IBuildingAvatar, or this cast throws.
        var avatar = (IBuildingAvatar)avatarObject.AddComponent(kind.GetAvatarType());
        avatar.targetSize = footprint;
        // The shorter side, so the fallback scaffold stays inside the footprint: 2 by 3 gives 2,
        // making the 0.8 wide box 1.6.
        var scale = MathF.Min(footprint.X, footprint.Y);
        var construction = Part(avatarObject, "Construction");
        if (data.constructionModel != null) ModelBuilder.Build(data.constructionModel, construction.Transform);
        else ModelBuilder.Build(DefaultConstruction, construction.Transform, kind.id + " construction");
        // A kind's own construction model is used at its authored size; only the fallback is
        // scaled.
        construction.Transform.LocalScale = data.constructionModel != null ? Vector3.One : new Vector3(scale);
        var final = Part(avatarObject, "Final");
        if (data.finalModel != null) ModelBuilder.Build(data.finalModel, final.Transform);
        construction.AddComponent<IBuildingAvatarConstructionVersion>();
        final.AddComponent<IBuildingAvatarFinalVersion>();
        avatar.buildingVersion = construction;
        avatar.finalVersion = final;
        // The template starts with the construction version hidden and the final one left active.
        construction.SetActive(false);
        // Called once both versions are assigned, so a kind's additions can rely on them.
        kind.AddAvatarParts(avatar);

        controller.AdaptColliderAndAvatar();
        if (behaviour is IMeteorBuilding meteor) MeteorTemplate.AddTo(root, meteor.GetMeteorData());
        // Grows with the shorter side: a scale of 2 gives 1.5 + 0.6 = 2.1. Without a display,
        // buildingHUD is not set here.
        if (data.hasDisplay) controller.buildingHUD = BuildingControllerHUD.Build(root, 1.5f + 0.3f * scale, kind.buildingFeedbackVFX);
        return root;
    }

    static GameObject Part(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        return go;
    }
}
