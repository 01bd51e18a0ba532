/*
 * Picks random walkers through the travellers manager and hands them to the bubble manager with a
 * demand that sets only State, so these bubbles carry a mood and no building. Each show call
 * stores its list, and the matching hide call passes that stored list back.
 */
using Engine.Core;

namespace Game.CityInterface;

/// <summary>Puts a mood bubble, happy or sad, over a few random walkers, and takes it away again.</summary>
public class FanStatesManager : Component
{
    public int fansToBeHappy = 4;
    public FansHUDManager? _fansHUDManager;
    public FanStateSO? _happyFanState;
    public FanStateSO? _sadFanState;
    public RoadTravellersManager? _roadTravellersManager;
    [NonSaved] public List<Transform> sadFans = new();
    [NonSaved] public List<Transform> happyFans = new();

    public void ShowHappyCharacters()
    {
        happyFans = Walkers();
        _fansHUDManager?.ShowOnFans(happyFans, new FansDemand { State = _happyFanState });
    }

    public void HideHappyCharacters() => _fansHUDManager?.HideOnFans(happyFans);

    public void ShowSadCharacters()
    {
        sadFans = Walkers();
        _fansHUDManager?.ShowOnFans(sadFans, new FansDemand { State = _sadFanState });
    }

    public void HideSadCharacaters() => _fansHUDManager?.HideOnFans(sadFans);

    /// <summary>
    /// Both moods use the same count; without a travellers manager the list is empty.
    /// </summary>
    List<Transform> Walkers() => _roadTravellersManager?.GetRandomTravellersTransform(fansToBeHappy) ?? new List<Transform>();
}
