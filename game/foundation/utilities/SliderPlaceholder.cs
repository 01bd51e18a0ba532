using Engine;

namespace Game;

/// <summary>A bar's value from 0 to its maximum, held until the interface gives it a drawn slider.</summary>
public class SliderPlaceholder : Component
{
    public float value;
    public float maxValue = 1;
}
