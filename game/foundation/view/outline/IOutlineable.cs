using Engine.Core;

namespace Game.Foundation;

/// <summary>An object that can show an outline (creature figures, building avatars, map locations, battle units).</summary>
public interface IOutlineable
{
    OutlineableData GetOutlineableData();
    Transform GetTransform();
    void DestroyComponent(Component component);
}
