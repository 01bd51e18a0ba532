namespace Game.Foundation;

public class IUIScalableData
{
    public float minScale;
    public float maxScale;
    public FloatEventController OnScaleChanged = new();

    /// <summary>The scale for a distance, clamped to the range first; also raised on <see cref="OnScaleChanged"/>.</summary>
    public float SetScale(float distance, float minDistance, float maxDistance)
    {
        float scale = MathExtensions.Remap(distance, minDistance, maxDistance, minScale, maxScale);
        OnScaleChanged.Invoke(scale);
        return scale;
    }
}
