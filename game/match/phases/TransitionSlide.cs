using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One slide of the transition: its background in the team's colour, each keeping its own see-through, and the team's emblem.</summary>
public class TransitionSlide : Component
{
    public List<Image> _backgroundImages = new();
    public Image? _teamImage;

    public void Setup(PlayerTransitionViewSO view)
    {
        if (_teamImage != null)
        {
            _teamImage.Sprite = view.GetTeamSprite();
            _teamImage.GameObject.SetActive(view.GetTeamSprite() != null);
        }
        var color = view.GetTeamColor();
        foreach (var image in _backgroundImages)
            if (image != null) image.Color = new Color(color.r, color.g, color.b, image.Color.a);
    }
}
