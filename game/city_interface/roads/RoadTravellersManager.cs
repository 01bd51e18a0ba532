using Engine.Core;

namespace Game.CityInterface;

/// <summary>
/// The people walking the roads, in the order they came. Picks rotate through them, so repeated picks go through
/// every walker before one comes again; walkers that left are dropped from the rotation when met.
/// </summary>
public class RoadTravellersManager : Component
{
    [NonSaved] public List<IRoadTraveller> roadTravellers = new();
    [NonSaved] public Queue<IRoadTraveller> roadTravellersQueue = new();
    public RoadsManager? roadManager;

    public void AddTraveller(IRoadTraveller traveller)
    {
        roadTravellers.Add(traveller);
        roadTravellersQueue.Enqueue(traveller);
    }

    public void Remove(IRoadTraveller traveller) => roadTravellers.Remove(traveller);

    public int GetRoadTravellersCount() => roadTravellers.Count;

    public bool HasRoadTravellers() => roadTravellers.Count > 0;

    /// <summary>The oldest walker still walking, or none.</summary>
    public IRoadTraveller? GetRandomTraveller() => roadTravellers.Count > 0 ? roadTravellers[0] : null;

    public List<IRoadTraveller> GetRandomTravellers(int count)
    {
        var picked = new List<IRoadTraveller>();
        while (picked.Count < count && roadTravellersQueue.Count > 0 && roadTravellers.Any(t => !picked.Contains(t)))
        {
            var next = roadTravellersQueue.Dequeue();
            if (!roadTravellers.Contains(next)) continue;
            roadTravellersQueue.Enqueue(next);
            if (!picked.Contains(next)) picked.Add(next);
        }
        return picked;
    }

    public List<Transform> GetRandomTravellersTransform(int count) =>
        GetRandomTravellers(count).Where(t => IsAlive(t) && t.GameObject.ActiveInHierarchy).Select(t => t.Transform).ToList();
}
