/*
 * Handles the building kinds sold in the shop. AllowPurchase refuses before payment when the kind
 * is at its limit or no slot is free. PurchaseShop only starts DelayedBuild and reports success at
 * once; the coroutine then looks for a slot again, builds through BuildOnGridAction and passes the
 * building to move mode, or gives the price back when no slot is left.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.CityInterface;
using Game.Economy;
using Game.Foundation;

namespace Game.City;

/// <summary>Delivers a bought building: on the free slot nearest the view's centre, straight into move mode.</summary>
public class BuildingPurchase : IPurchaseImplementation
{
    public const string NotEnoughSpaceText = "Not enough space";
    public const string LimitReachedText = "Building limit reached";

    public BuildOnGridAction? buildOnGrid;
    public MoveBuildingOnSelectAction? moveOnSelect;
    public BattlefieldManager? battlefieldManager;
    public FeedbacksGUIManager? feedbacksGUIManager;
    public HeadquarterManager? headquarterManager;

    /// <summary>The building delivered last (after its delayed build).</summary>
    public BuildingController? LastBuilt { get; private set; }

    public override bool IsCorrect<T>(T item) => item is BuildingSO;

    public override bool AllowPurchase(IShopable item)
    {
        // Items that are not buildings are not judged here and pass.
        if (item is not BuildingSO kind) return true;
        var limits = headquarterManager != null && IsAlive(headquarterManager) ? headquarterManager : HeadquarterManager.Current;
        // The limit is checked before the space, so a player who lacks both is told of the limit.
        if (limits != null && limits.IsAtBuildingLimit(kind))
        {
            Feedback(LimitReachedText);
            return false;
        }
        var template = kind.GetBuildingTemplate().GetComponent<BuildingController>();
        if (battlefieldManager == null || battlefieldManager.GetRandomFreeSlot(template) == null)
        {
            Feedback(NotEnoughSpaceText);
            return false;
        }
        return true;
    }

    void Feedback(string text)
    {
        var feedback = feedbacksGUIManager != null && IsAlive(feedbacksGUIManager) ? feedbacksGUIManager : FeedbacksGUIManager.get;
        if (feedback != null) feedback.ShowFeedbackText(text);
        else Debug.Log("Feedback: " + text);
    }

    public override bool PurchaseShop(IShopable item)
    {
        if (item is BuildingSO kind) StartCoroutine(DelayedBuild(kind));
        // True means the delivery has been started; the building itself does not exist yet.
        return true;
    }

    public void BuildSelectedBuilding(BuildingSO kind) => StartCoroutine(DelayedBuild(kind));

    IEnumerator DelayedBuild(BuildingSO kind)
    {
        // Two frames pass first, so the purchase call and the save that follows it are over before
        // the grid is touched.
        yield return null;
        yield return null;
        var template = kind.GetNewBuildingTemplate();
        var controller = template.GetComponent<BuildingController>();
        // Searched anew with the camera's centre slot as the starting point; the slot found in
        // AllowPurchase was only a test and was not reserved.
        var slot = battlefieldManager?.GetRandomFreeSlot(controller, battlefieldManager.GetCenterCameraLaneSlot());
        if (slot == null || buildOnGrid == null)
        {
            // The grid filled up after the payment: the price goes back rather than being lost.
            foreach (var price in kind.GetPurchaseAmounts())
                if (price != null) ResourcesManager.get?.AddResource(price);
            Feedback(NotEnoughSpaceText);
            // The save made by the purchase ran before this refund, so the returned price has to
            // be saved again.
            SaveAllOnSpecificCase.get?.SaveAll();
            yield break;
        }
        var built = buildOnGrid.BuildOnGrid(template, slot);
        if (built == null) yield break;
        LastBuilt = built;
        // Read before shrinking, because the pop must end at the building's own scale, which need
        // not be one.
        var scale = built.Transform.LocalScale;
        built.Transform.LocalScale = new Vector3(0.3f);
        built.Transform.TweenScale(scale, 0.7f).SetEase(Ease.OutElastic);
        moveOnSelect?.TryActivateBuildingMovement(built);
    }
}
