using Engine.Core;
using Game.Characters;

namespace Game.Progression;

/// <summary>The storage's first button; none when the storage shows no entry.</summary>
public class StorageOptionSceneObjectProvider : FunnelSceneObjectProvider
{
    [NonSaved] public StorageManager? _storageManager;

    public override GameObject? GetSceneObjectImplementation() => _storageManager?.GetStorageButton(0);
}
