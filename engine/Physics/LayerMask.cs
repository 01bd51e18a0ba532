using Engine.Core;

namespace Engine.Physics;

/// <summary>A set of layers as bits, with the game's layer names (0 "Default", 2 "Ignore Raycast", 5 "UI").</summary>
public struct LayerMask
{
    public int Value;

    public LayerMask(int value) { Value = value; }

    public static implicit operator int(LayerMask m) => m.Value;
    public static implicit operator LayerMask(int v) => new(v);

    public const int IgnoreRaycastLayer = 2;

    static LayerNames Names => Runtime.HasCurrent ? Runtime.Current.GetService<LayerNames>() : LayerNames.Defaults;

    /// <summary>The layer number of a name, or -1.</summary>
    public static int NameToLayer(string name) => string.IsNullOrEmpty(name) ? -1 : Array.IndexOf(Names.Table, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names.Table[layer] : "";

    /// <summary>The mask of the named layers; unknown names are reported and left out.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var n in names)
        {
            int layer = NameToLayer(n);
            if (layer < 0) { Debug.LogWarning($"LayerMask: no layer is named '{n}'"); continue; }
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>Names a game layer. The built-in layers keep their names.</summary>
    public static bool SetLayerName(int layer, string name)
    {
        if (layer is < 0 or >= 32) { Debug.LogError($"LayerMask: layer {layer} is outside 0..31"); return false; }
        if (LayerNames.IsBuiltIn(layer)) { Debug.LogWarning($"LayerMask: layer {layer} is built in and stays '{LayerToName(layer)}'"); return false; }
        Names.Table[layer] = name ?? "";
        return true;
    }
}
