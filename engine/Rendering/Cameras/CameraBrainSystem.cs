using Engine.Core;

namespace Engine.Rendering;

/// <summary>Runs every camera brain early in the late stage, before billboards and the curved world follow the camera.</summary>
public sealed class CameraBrainSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Late;
    public int Order => 100;

    public void Tick()
    {
        var brains = RenderRegistry.Current.CameraBrains;
        for (int i = 0; i < brains.Count; i++) brains[i].Tick();
    }
}
