using Engine.Assets;

namespace Game.Match;

/// <summary>Base of the data behind the match's full-screen views (coin toss, versus, turn transitions).</summary>
public class GameplayViewSO : DataAsset
{
}
