using Engine.Rendering;

namespace Game.Battle;

/// <summary>The elemental line under a floating number.</summary>
public class ElementMultiplierUIData
{
    public Sprite? elementSprite;
    public string message = "";
}
