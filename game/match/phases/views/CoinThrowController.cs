using Engine.Core;
using Engine.Rendering;

namespace Game.Match;

/// <summary>The coin: the starter's emblem on its right face, the other's on its left.</summary>
public class CoinThrowController : Component
{
    public SpriteRenderer? _rithSpriteRenderer;
    public SpriteRenderer? _leftSpriteRenderer;

    public void Setup(CoinThrowGameplayViewSO view)
    {
        if (_rithSpriteRenderer != null) _rithSpriteRenderer.Sprite = view.team1;
        if (_leftSpriteRenderer != null) _leftSpriteRenderer.Sprite = view.team2;
    }

    // Each face is drawn from both sides; only the one turned to the camera is shown.
    protected override void LateUpdate()
    {
        var camera = Camera.Main ?? FindFirstObjectByType<Camera>();
        if (camera == null || _rithSpriteRenderer == null || _leftSpriteRenderer == null) return;
        var eye = camera.Transform.Position;
        bool rightFacesCamera = System.Numerics.Vector3.DistanceSquared(_rithSpriteRenderer.Transform.Position, eye)
            <= System.Numerics.Vector3.DistanceSquared(_leftSpriteRenderer.Transform.Position, eye);
        _rithSpriteRenderer.Enabled = rightFacesCamera;
        _leftSpriteRenderer.Enabled = !rightFacesCamera;
    }

    public void Show(Action? onFinished) { }

    public void Hide() { }

    public void Rotate(Action? onFinished) { }
}
