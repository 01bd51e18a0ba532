using Engine.Physics;

namespace Game.Battle;

/// <summary>The render layers the dark screen moves things between, by their names.</summary>
public static class DarkScreenLayers
{
    public const string HighlightName = "DarkScreenHighlight";
    public const string DefaultName = "Default";
    const int HighlightNumber = 22;

    /// <summary>The highlight layer's number, named on first use.</summary>
    public static int Highlight
    {
        get
        {
            int layer = LayerMask.NameToLayer(HighlightName);
            if (layer >= 0) return layer;
            LayerMask.SetLayerName(HighlightNumber, HighlightName);
            return HighlightNumber;
        }
    }

    public static int Default => LayerMask.NameToLayer(DefaultName);
}
