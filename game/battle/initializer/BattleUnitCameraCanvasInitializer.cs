using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>Gives every spawned unit's display the interface camera.</summary>
public class BattleUnitCameraCanvasInitializer : Component
{
    public Camera? uiCamera;
    public BattleInitializer? battleInitializer;

    protected override void Start() => battleInitializer?.OnUnitSpawned.AddListener(unit => unit.GetHUD()?.SetCanvasCamera(uiCamera));
}
