using Engine.Core;
using Engine.Input;

namespace Game.Foundation;

/// <summary>A developer aid: a key spawns an effect where this object stands.</summary>
public class VisualEffectLauncher : Component
{
    public VisualEffectAssetSO? visualEffect;
    public Key targetKeyCode = Key.None;

    protected override void Update()
    {
        if (!Application.IsEditor || targetKeyCode == Key.None || !Input.GetKeyDown(targetKeyCode)) return;
        FXManager.get?.SpawnEffect(visualEffect, Transform.Position, null);
    }
}
