using Game.Foundation;
using Game.Match;

namespace Tarvik;

/// <summary>The stars panel of a match: one icon per star kind, filled once the star is earned.</summary>
public class StarsGUI : IShowHideSimplePanel
{
    public StarsListGUI? starsList;

    public void SetStarPicked(StarTypeSO starType, bool state) => starsList?.SetStarPicked(starType, state);
}
