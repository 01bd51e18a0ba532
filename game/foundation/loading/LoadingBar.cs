/*
 * Holds the bar's references; LoadingManager moves the slider and stores its tween here.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The cosmetic loading bar.</summary>
public class LoadingBar : Component
{
    public Image? filingImage;
    public Slider? slider;
    [NonSaved] public Tween? t;
}
