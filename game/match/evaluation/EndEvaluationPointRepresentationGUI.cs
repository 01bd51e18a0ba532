using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

/// <summary>An icon that can be shown dark and then lit with a shake.</summary>
public class EndEvaluationPointRepresentationGUI : Component
{
    public Image? image;

    public void Setup(Sprite sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Color = Color.Black;
    }

    public void Activate()
    {
        if (image == null) return;
        image.Transform.TweenShakeScale(1f, 1f, 10, 90f, true);
        image.Color = Color.White;
    }
}
