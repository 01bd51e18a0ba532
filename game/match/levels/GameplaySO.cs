using Engine.Assets;

namespace Game.Match;

/// <summary>A marker for one kind of match step (opponent, run, kick); a level's step list refers to them.</summary>
public class GameplaySO : DataAsset
{
}
