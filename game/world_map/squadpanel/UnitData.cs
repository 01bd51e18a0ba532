using Engine.Rendering;

namespace Game.WorldMap;

/// <summary>One unit card of the squad assembly panel.</summary>
public class UnitData
{
    public string name = "Unnamed dragon";
    public string className = "Terra Dragon";
    public Sprite? unitSprite;
    public int level = 15;
    public List<Sprite?> classSprites = new();
    public bool isMainUnit;
}
