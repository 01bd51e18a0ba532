using Engine.Core;
using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// The see-through switch of a stage object: every renderer under a transform takes one material, then gets its
/// own back. The city interface's building see-through is the one the game plugs in.
/// </summary>
public interface IInvisibleData
{
    void Setup(Transform? transform);
    void SetInvisible(Material material);
    void SetVisible();
}
