using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>Marks where a field item goes; its own mesh is only for laying out the level and is hidden in play.</summary>
public class NFLItemSpawner : Component
{
    protected override void Awake()
    {
        if (GetComponent<MeshRenderer>() is { } mesh) mesh.Enabled = false;
    }
}
