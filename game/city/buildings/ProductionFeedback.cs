
namespace Game.City;

/// <summary>
/// What a selected apartment or farm shows: its influence area and, with a bonus, the decorations that give it
/// (highlighted) and its "+N% Bonus!" text.
/// </summary>
public static class ProductionFeedback
{
    public static void Show<T>(BuildingsManager? registry, BuildingAttachmentsManager? attachments, T building) where T : IBuildingType, IBonusable
    {
        var controller = registry?.BuildingTypeToBuildingController(building);
        if (controller == null) return;
        attachments?.AttachInfluenceArea(controller);
        var data = building.GetBonusableData();
        data.ConfigureBonusable(building);
        if (data.currentBonus <= 0f) return;
        attachments?.AttachInfluencersToBuilding(controller);
        attachments?.AttachBonusText(controller);
        foreach (var influencer in data.GetInfluencersBuildings()) influencer.SetHiglighted(CommerceManager.InfluencerColor);
    }

    public static void Hide<T>(BuildingsManager? registry, BuildingAttachmentsManager? attachments, T building) where T : IBuildingType, IBonusable
    {
        attachments?.UnsetAttachments();
        foreach (var influencer in building.GetBonusableData().GetInfluencersBuildings()) influencer.SetUnhiglighted();
        foreach (var c in registry?.GetAllBuildings() ?? new List<BuildingController>()) c.SetUnhiglighted();
    }
}
