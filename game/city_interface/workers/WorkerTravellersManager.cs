using Engine.Core;
using Engine.Input;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The worker figures of the city and their taps: every tap bounces the figure, and every tenth tap on any of them
/// gives one reward drawn from the list, flying from the figure tapped last.
/// </summary>
public class WorkerTravellersManager : Singleton<WorkerTravellersManager>, IRewardBank
{
    public TouchCameraController? mobileTouchCamera;
    public List<Specification> possisbleRewards = new();
    public float randomRewardGive = 1f;
    public int maxClicks = 10;
    public SimpleTravelerOrigin? travellerOrigin;
    [NonSaved] public List<WorkerTravellerController> workerTravellers = new();
    public RewardData rewardData = new();
    public int currentClicks;

    protected override void Start() => mobileTouchCamera?.OnPick.AddListener(PickWorkerTraveller);

    public void PickWorkerTraveller(PickInfo pick)
    {
        var figure = pick.Collider != null ? pick.Collider.GetComponentInParent<WorkerTravellerController>() : null;
        if (figure == null) return;
        figure.ExecuteWorkerReaction();
        currentClicks++;
        if (ShouldGiveReward()) GiveReward(figure);
    }

    public void GiveReward(WorkerTravellerController figure)
    {
        rewardData.ClearRewards();
        currentClicks = 0;
        if (possisbleRewards.Count == 0) return;
        rewardData.AddReward(possisbleRewards[GameRandom.Range(0, possisbleRewards.Count)]);
        var origins = new List<IGUITravelersOrigin>();
        if (travellerOrigin != null)
        {
            travellerOrigin.Transform.Position = figure.Transform.Position;
            origins.Add(travellerOrigin);
        }
        if (RewardsManager.get is { } rewards) rewards.ClaimRewardWithTravellers(this, origins);
        else Debug.LogError("No rewards manager: the worker figure's reward is not granted");
    }

    public void GiveReward(List<WorkerTravellerController> figures)
    {
        foreach (var figure in figures) GiveReward(figure);
    }

    /// <summary>Up to <paramref name="count"/> figures, each drawn from all of them, so one may come twice.</summary>
    public List<WorkerTravellerController> GetWorkers(int count)
    {
        var picked = new List<WorkerTravellerController>();
        if (workerTravellers.Count == 0) return picked;
        for (int i = 0; i < Math.Min(count, workerTravellers.Count); i++)
            picked.Add(workerTravellers[GameRandom.Range(0, workerTravellers.Count)]);
        return picked;
    }

    public bool ShouldGiveReward() => currentClicks >= maxClicks;

    public RewardData GetRewardData() => rewardData;
}
