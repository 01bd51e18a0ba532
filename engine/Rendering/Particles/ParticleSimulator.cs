using Engine.Core;

namespace Engine.Rendering;

/// <summary>Moves every enabled particle system and records trails, once per frame in the late stage.</summary>
public sealed class ParticleSimulator : IFrameSystem
{
    public FrameStage Stage => FrameStage.Late;
    public int Order => 300;

    public void Tick()
    {
        var reg = RenderRegistry.Current;
        var systems = reg.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            var ps = systems[i];
            ps.Simulate(ps.UseUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        var trails = reg.TrailRenderers;
        for (int i = 0; i < trails.Count; i++) trails[i].Record();
    }
}
