using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Uncovers the screen as its scene starts.</summary>
public class FadeOutOnStart : Component
{
    public const float FadeSeconds = 0.3f;

    protected override void Start() => FaderController.get?.FadeOut(FadeSeconds);
}
