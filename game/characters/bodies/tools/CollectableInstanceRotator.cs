using System.Numerics;
using Engine.Core;

namespace Game.Characters;

/// <summary>Developer turntable: adopts the latest body in the scene and turns it a little every frame.</summary>
public class CollectableInstanceRotator : Component
{
    public float rotationSpeed = 1f;
    public ModularCharacterInstance? spawnedModularCharacter;

    protected override void Update()
    {
        var loose = FindObjectsByType<ModularCharacterInstance>().Where(b => !b.Transform.IsChildOf(Transform)).ToList();
        if (loose.Count > 0)
        {
            if (IsAlive(spawnedModularCharacter)) Destroy(spawnedModularCharacter!.GameObject);
            spawnedModularCharacter = loose[^1];
            spawnedModularCharacter.Transform.SetParent(Transform, false);
            spawnedModularCharacter.Transform.LocalPosition = Vector3.Zero;
            spawnedModularCharacter.Transform.LocalRotation = Quaternion.Identity;
        }
        // Degrees per frame, not per second.
        Transform.Rotate(new Vector3(0f, rotationSpeed, 0f));
    }

    public void AddElement() { }
}
