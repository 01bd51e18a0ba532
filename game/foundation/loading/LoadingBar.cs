using Engine;

namespace Game;

/// <summary>The cosmetic loading bar.</summary>
public class LoadingBar : Component
{
    public Component? filingImage;
    public SliderPlaceholder? slider;
    public Routine? t;
}
