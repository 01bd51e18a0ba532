/*
 * Turns a habitat's building record into two info rows: a counter read from the record's property,
 * and a row of element sprites taken from the record's model.
 */
using Game.Characters;
using Game.CityInterface;

namespace Game.City;

/// <summary>A habitat's info rows: how many creatures it takes, and the elements it accepts.</summary>
public class HabitatBuildingInfoDescriptor : IBuildingInfoDescriptor
{
    public const string ElementsRow = "Elements";

    public PropertySO? maxDragonsProperty;
    public HabitatBuildingSO? habitatBuildingModel;

    public override List<InfoDetail> GetInfoDetails(BuildingInstance record)
    {
        habitatBuildingModel = record.model as HabitatBuildingSO;
        var details = new List<InfoDetail>
        {
            new InfoDetailCounter { infoDetailName = maxDragonsProperty?.propertyName ?? "", counter = (int)record.GetProperty(maxDragonsProperty) },
        };
        // A model that is not a habitat gives an empty row, and an element without a sprite is
        // left out of it.
        var sprites = habitatBuildingModel?.elements.Select(e => e?.GetSprite()).OfType<Engine.Rendering.Sprite>().ToList() ?? new();
        details.Add(new InfoDetailElements { infoDetailName = ElementsRow, sprites = sprites });
        return details;
    }
}
