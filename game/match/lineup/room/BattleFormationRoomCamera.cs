using Engine.Core;
using Engine.Rendering;

namespace Game.Match;

/// <summary>Keeps the whole field in view on screens no wider than 4:3.</summary>
public class BattleFormationRoomCamera : Component
{
    public Camera? camera;
    public float aspectRatio = 1.3333f;
    public float targetSize = 6.35f;

    protected override void Awake()
    {
        if (camera != null && aspectRatio >= (float)Screen.Width / Screen.Height) camera.OrthographicSize = targetSize;
    }
}
