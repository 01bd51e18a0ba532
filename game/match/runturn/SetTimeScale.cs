using Engine.Core;

namespace Game.Match;

/// <summary>Slows the game while enabled and gives back the time scale it found.</summary>
public class SetTimeScale : Component
{
    public float timeScale = 0.7f;
    public float originalTimeScale;

    protected override void OnEnable()
    {
        originalTimeScale = Time.TimeScale;
        Time.TimeScale = timeScale;
    }

    protected override void OnDisable() => Time.TimeScale = originalTimeScale;
}
