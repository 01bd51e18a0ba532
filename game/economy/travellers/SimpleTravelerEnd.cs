/*
 * Keeps a running count of arrived shares, mirrors it into an optional text and passes each share
 * on to listeners. Its position is worked out by LandingPoint, which reuses the camera cached
 * here.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Economy;

/// <summary>A landing point that counts what arrives and tells every listener.</summary>
public class SimpleTravelerEnd : Component, IGUITravelersEnd
{
    public int currentCount;
    public Text? text;
    public TravelersEndEvent onAmountAdded = new();
    [NonSaved] Camera? _cachedCamera;
    public bool isScreenSpace;

    public void AddAmount(int amount)
    {
        currentCount += amount;
        WriteCount();
        // Listeners get the share, not the total: 5 arriving on 10 sends 5, once the count already
        // stands at 15.
        onAmountAdded.Invoke(amount);
    }

    public void SetAmount(int amount)
    {
        currentCount = amount;
        WriteCount();
    }

    /// <summary>Keeps the earlier listeners.</summary>
    public void AddListener(Action<int> callback) => onAmountAdded.AddListener(callback);

    public Vector3 GetPosition() => LandingPoint.Of(GameObject, isScreenSpace, ref _cachedCamera);

    void WriteCount()
    {
        if (text != null) text.Content = currentCount.ToString(CultureInfo.CurrentCulture);
    }
}
