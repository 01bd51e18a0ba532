using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The setting of how long a press may last and still be a tap in the city, in seconds.</summary>
public class RoadSensitivitySynchronizer : SliderSynchronizer
{
    public CameraManager? cameraManager;

    public override float GetValue() => cameraManager?.GetClickInput() ?? 0.5f;

    public override void SetValue(float value)
    {
        if (cameraManager == null) return;
        cameraManager.SetClickInput(value);
        cameraManager.defaultClickDuration = value;
    }
}
