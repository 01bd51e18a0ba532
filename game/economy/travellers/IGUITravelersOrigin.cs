using System.Numerics;

namespace Game.Economy;

/// <summary>Where flying reward icons start, and how much they carry.</summary>
public interface IGUITravelersOrigin
{
    void SetCurrency(int amount);

    /// <summary>A point on the screen, in the interface's pixels.</summary>
    Vector3 GetScreenPosition();

    Vector3 GetScreenScale();

    int GetCurrency();
}
