using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>An element, which is also a team: its name, emblem, colours and the materials of its kit and stadium.</summary>
public class ElementSO : LabelSO, IVisible
{
    [NotEmpty]
    public string elementName = "Element name";
    [NotEmpty]
    public string teamName = "Team name";
    public Sprite? elementSprite;
    public Sprite? opaqueSprite;
    public Color color;
    public Color secondaryColor;
    public Color buildingsColor;
    public Color dragonColor;
    /// <summary>By renderer index: helmet, shirt, pants, shoes.</summary>
    public List<Material> materials = new();
    public List<Material> stadiumMaterials = new();

    public List<Material> StadiumMaterials => stadiumMaterials;

    public List<Material> GetMaterials() => materials;

    public Color GetColor() => color;

    public Color GetEquipmentColor() => color;

    public Color GetBuildingColor() => buildingsColor;

    public Color GetDragonColor() => dragonColor;

    public Color GetSecondaryColor() => secondaryColor;

    public Sprite? GetElementSprite() => elementSprite;

    public virtual Sprite? GetSprite() => elementSprite;

    public string GetName() => elementName;

    public string GetTeamName() => teamName;

    /// <summary>Elements carry no tags of their own: logged, and an empty set is given so the caller goes on.</summary>
    public virtual LabelData GetLabelData()
    {
        Debug.LogError($"Elements have no label data ({id})");
        return new LabelData();
    }
}
