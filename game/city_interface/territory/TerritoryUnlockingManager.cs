using Engine.Input;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>Sells the territory covers: a tap on one that the wallet can pay takes its price and uncovers the land.</summary>
public class TerritoryUnlockingManager : Singleton<TerritoryUnlockingManager>
{
    public ResourcesManager? resourcesManager;
    public TouchCameraController? touchCamera;

    protected override void OnEnable() => touchCamera?.OnPick.AddListener(Picked);

    protected override void OnDisable() => touchCamera?.OnPick.RemoveListener(Picked);

    // A tap, not a press: a drag that pans across a cover must not buy it.
    void Picked(PickInfo pick)
    {
        var area = pick.Collider != null ? pick.Collider.GetComponentInParent<TerritoryUnlockingArea>() : null;
        if (area != null) PlayerPressed(area);
    }

    public void PlayerPressed(TerritoryUnlockingArea? area)
    {
        var wallet = resourcesManager ?? ResourcesManager.get;
        if (area == null || wallet == null || area.IsUnlocked() || !wallet.PlayerCanAfford(area)) return;
        wallet.SubstractResources(area);
        area.SetUnlocked();
        area.HideArea();
        // The price left the wallet: the wallet is written with the area, not at the next focus loss.
        SaveAllOnSpecificCase.get?.SaveAll();
    }
}
