using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The wind panel: the strength with one decimal, whatever the machine's culture, and an arrow to the wind's side.</summary>
public class KickBallWindGUI : IShowHideSimplePanel
{
    public string _windFormatting = "{0} mph";
    public Vector3 _leftDirection = new(-1f, 1f, 1f);
    public Vector3 _rightDirection = new(1f, 1f, 1f);
    public Text? _windStrength;
    public GameObject? _windDirection;

    public void Show(float strength, Vector3 direction)
    {
        if (_windStrength != null) _windStrength.Content = GetWindStregthFormatted(strength);
        if (_windDirection != null)
        {
            var scale = direction.Z > 0f ? _leftDirection : _rightDirection;
            _windDirection.Transform.LocalScale = scale;
            // The interface draws no mirrored rectangle: the glyph undoes the mirror and points the other way instead.
            var glyph = _windDirection.GetComponentInChildren<Text>(true);
            if (glyph != null)
            {
                glyph.Content = scale.X < 0f ? ">" : "<";
                glyph.Transform.LocalScale = new Vector3(scale.X < 0f ? -1f : 1f, 1f, 1f);
            }
        }
        ShowPanel();
    }

    public string GetWindStregthFormatted(float strength) =>
        string.Format(CultureInfo.InvariantCulture, _windFormatting, strength.ToString("0.0", CultureInfo.InvariantCulture));
}
