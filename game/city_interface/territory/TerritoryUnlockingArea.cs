using Engine.Core;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// A cover over a piece of land beyond the city, sold for its price: a tap pays it and the cover shrinks away.
/// A bought area is kept in the preferences under its object's name, so it stays bought after a restart.
/// </summary>
public class TerritoryUnlockingArea : Component, IResourcePurchaseable
{
    public const string UnlockedKeyPrefix = "TerritoryUnlocked ";
    public const float HideSeconds = 0.3f;

    public ResourceAmount? amount;
    public Text? amountText;

    protected override void Awake()
    {
        // Restored before the first frame, so a bought cover never shows again.
        if (IsUnlocked()) GameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (amountText != null) amountText.Content = (amount?.amount ?? 0).ToString();
    }

    public List<ResourceAmount> GetPurchaseAmounts() => amount != null ? new List<ResourceAmount> { amount } : new List<ResourceAmount>();

    public string GetKey() => UnlockedKeyPrefix + Name;

    public bool IsUnlocked() => Prefs.GetInt(GetKey(), 0) == 1;

    public void SetUnlocked() => Prefs.SetInt(GetKey(), 1);

    public void HideArea()
    {
        Transform.TweenScale(0f, HideSeconds).OnComplete(() =>
        {
            if (IsAlive(this)) GameObject.SetActive(false);
        });
    }
}
