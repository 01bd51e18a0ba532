using Engine.Core;

namespace Game.Foundation;

/// <summary>Switches its object off on its first frame unless the game runs in the development editor.</summary>
public class DeactivateIfNotEditor : Component
{
    protected override void Start()
    {
        if (!Application.IsEditor) GameObject.SetActive(false);
    }
}
