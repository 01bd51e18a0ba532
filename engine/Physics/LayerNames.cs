/*
 * Keeps the 32 layer names, one per bit of a layer mask; the constructor fills the built-in slots,
 * and LayerMask looks names up and renames the rest.
 */
namespace Engine.Physics;

/// <summary>The layer name table of the running game.</summary>
public sealed class LayerNames
{
    internal static readonly LayerNames Defaults = new();

    internal readonly string[] Table = new string[32];

    public LayerNames()
    {
        Array.Fill(Table, "");
        Table[0] = "Default";
        Table[LayerMask.IgnoreRaycastLayer] = "Ignore Raycast";
        Table[5] = "UI";
    }

    internal static bool IsBuiltIn(int layer) => layer is 0 or LayerMask.IgnoreRaycastLayer or 5;
}
