using System.Numerics;
using Engine.Core;

namespace Game.Match;

/// <summary>The kick's wind: sets the controller's direction and strength from the level and shows the wind panel.</summary>
public class KickBallWind : Component
{
    public KickBallWindGUI? _windGUI;
    public KickBallWindController? _kickBallWindController;
    public float _windStrength = 2.4f;
    public Vector3 _windDirection = new(-1f, 0f, 0f);

    public void ShowWind(KickBallConfiguration? kickBallConfiguration)
    {
        var wind = kickBallConfiguration?.GetWindConfiguration() ?? new WindConfiguration();
        _windStrength = wind.windStrength;
        _windDirection = wind.isGoRight ? new Vector3(0f, 0f, 1f) : new Vector3(0f, 0f, -1f);
        _kickBallWindController?.Setup(_windDirection, _windStrength);
        _windGUI?.Show(_windStrength, _windDirection);
    }

    public void Hide() => _windGUI?.HidePanel();
}
