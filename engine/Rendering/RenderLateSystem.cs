using Engine.Core;

namespace Engine.Rendering;

/// <summary>Late-stage work that must follow the cameras' moves: the curved world's origin, then billboards.</summary>
public sealed class RenderLateSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Late;
    /// <summary>After <see cref="CameraBrainSystem"/> (100), before particles (300).</summary>
    public int Order => 200;

    public void Tick()
    {
        var reg = RenderRegistry.Current;
        var curved = reg.CurvedWorldControllers;
        if (curved.Count > 0) curved[0].Apply();
        var boards = reg.Billboards;
        if (boards.Count == 0) return;
        var main = Camera.Main;
        for (int i = 0; i < boards.Count; i++) boards[i].Face(boards[i].Camera ?? main);
    }
}
