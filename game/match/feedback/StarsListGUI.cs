using Engine.Core;

namespace Game.Match;

/// <summary>The star widgets of a panel; a kind's state goes to every widget of that kind.</summary>
public class StarsListGUI : Component
{
    public List<StarsGUIController> starsGUIControllerList = new();

    public void SetStarPicked(StarTypeSO starType, bool state)
    {
        foreach (var star in starsGUIControllerList.Where(s => s != null && ReferenceEquals(s.GetStarType(), starType))) star.SetPickedStar(state);
    }
}
