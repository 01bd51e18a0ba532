namespace Engine.Core;

/// <summary>Where an engine module runs in the frame.</summary>
public enum FrameStage
{
    /// <summary>Before scene loads and Start: input polling, interface events.</summary>
    Early,
    /// <summary>After Start, before Update: physics.</summary>
    Fixed,
    /// <summary>After Update and routines: tweens, animation.</summary>
    Update,
    /// <summary>After LateUpdate: cameras, particles, layout.</summary>
    Late,
    /// <summary>After drawing, before destroyed objects go.</summary>
    EndOfFrame,
}

/// <summary>An engine module ticked once per frame at its stage (lower order first).</summary>
public interface IFrameSystem
{
    FrameStage Stage { get; }
    int Order => 0;
    void Tick();
}
