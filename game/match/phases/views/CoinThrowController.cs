using Engine.Core;
using Engine.Rendering;

namespace Game;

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

    public void Show(Action? onFinished) { }

    public void Hide() { }

    public void Rotate(Action? onFinished) { }
}
