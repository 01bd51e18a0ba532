using Engine.Core;

namespace Game.Foundation;

/// <summary>Switches its object off on its first frame (authoring helpers left in scenes).</summary>
public class DeactivateAlways : Component
{
    protected override void Start() => GameObject.SetActive(false);
}
