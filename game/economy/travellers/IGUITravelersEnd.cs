using System.Numerics;

namespace Game.Economy;

/// <summary>Where flying reward icons land.</summary>
public interface IGUITravelersEnd
{
    /// <summary>Counts one share of the flight in.</summary>
    void AddAmount(int amount);

    Vector3 GetPosition();

    void AddListener(Action<int> callback);
}
