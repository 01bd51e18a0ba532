/*
 * Animates the icons of a collected amount and pays that amount into its landing point as they
 * arrive. ClaimWithTravelersProcess takes icons from the pool, scatters them and starts Flight,
 * which sends them off, counts in a share at each landing and settles the rest after the longest
 * flight time. Each claim in flight has a record in _flying of what is still owed, which OnDisable
 * pays out if the manager goes away first.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>
/// Bursts a claim's icons around its origin, flies them to the landing point and counts the amount in, a share
/// per icon and the remainder at the end. The icons come from a pool made once and used round-robin.
/// </summary>
public class GUITravelersManager : Component
{
    public GUITravellerController? travelerTemplate;
    public float spawningRadius = 100f;
    /// <summary>The ease of the flight.</summary>
    public Ease travelerTemplateMovement = Ease.InOutSine;
    public float delayIncrement = 0.02f;
    public float minMoveTime = 0.7f;
    public float maxMoveTime = 1f;
    [NonSaved] public Queue<GUITravellerController> pooledTravelers = new();
    public RectTransform? travelersParent;
    public int totalCoins = 10;
    public int totalPooledCoins = 100;

    public const float BurstTime = 0.1f;

    /// <summary>A claim still flying: where it lands and how much has not been counted in yet.</summary>
    sealed class InFlight(IGUITravelersEnd end, int left)
    {
        public readonly IGUITravelersEnd End = end;
        public int Left = left;
    }

    [NonSaved] readonly List<InFlight> _flying = new();
    public const float ShrinkTime = 0.3f;

    protected override void Start() => EnsurePool();

    void EnsurePool()
    {
        if (pooledTravelers.Count > 0 || travelerTemplate == null) return;
        var parent = travelersParent != null ? travelersParent.Transform : Transform;
        for (int i = 0; i < totalPooledCoins; i++)
        {
            var icon = Instantiate(travelerTemplate, parent);
            icon.Transform.LocalPosition = Vector3.Zero;
            icon.Transform.LocalRotation = Quaternion.Identity;
            icon.GameObject.SetActive(false);
            pooledTravelers.Enqueue(icon);
        }
    }

    public void ClaimWithTravelersProcess(IGUITravelersOrigin origin, IGUITravelersEnd end, Action? onTravelingFinished, Sprite? sprite)
    {
        EnsurePool();
        var icons = new List<GUITravellerController>();
        float delay = 0f;
        var start = origin.GetScreenPosition();
        var scale = origin.GetScreenScale();
        for (int i = 0; i < totalCoins && pooledTravelers.Count > 0; i++)
        {
            // x and y are drawn separately, so the burst fills a square: with a radius of 100 an
            // icon can end up about 141 away, in a corner.
            float x = GameRandom.Range(-spawningRadius, spawningRadius);
            float y = GameRandom.Range(-spawningRadius, spawningRadius);
            var icon = pooledTravelers.Dequeue();
            // Going straight back into the queue keeps the pool full even while the icon flies.
            // With 100 icons and 10 per claim, the eleventh claim is the first to reuse one.
            pooledTravelers.Enqueue(icon);
            // A destroyed icon uses up its turn, so a claim may fly fewer than totalCoins; Flight
            // divides by the icons gathered here.
            if (!IsAlive(icon)) continue;
            icon.GameObject.SetActive(true);
            var rt = RectTransform.Of(icon.GameObject);
            // A reused icon may still be moving or shrinking for an earlier claim, and those
            // tweens would fight the new burst. A share it had not delivered remains in that
            // claim's Left.
            Tweens.Kill(rt);
            Tweens.Kill(icon.Transform);
            ScreenPoint.Place(rt, new Vector2(start.X, start.Y));
            icon.Transform.LocalScale = scale;
            icon.SetTravellerImage(sprite);
            ScreenPoint.MoveBy(rt, new Vector2(x, y), BurstTime).SetDelay(delay);
            delay += delayIncrement;
            icons.Add(icon);
        }
        StartCoroutine(Flight(icons, origin, end, onTravelingFinished, delay));
    }

    IEnumerator Flight(List<GUITravellerController> icons, IGUITravelersOrigin origin, IGUITravelersEnd end, Action? onTravelingFinished, float delay)
    {
        yield return new WaitForSeconds(delay);
        int currency = origin.GetCurrency();
        // 57 over 10 icons gives a share of 5 and a remainder of 7. If all land, Left is 57 - 50 =
        // 7 and 7 is added last; if one is lost, Left is 12 and 12 is added, so the total is 57
        // either way. With no icons the whole amount is the remainder.
        int share = icons.Count == 0 ? 0 : currency / icons.Count;
        int remainder = icons.Count == 0 ? currency : currency % icons.Count;
        var landing = end.GetPosition();
        var flight = new InFlight(end, currency);
        _flying.Add(flight);
        foreach (var icon in icons)
        {
            if (!IsAlive(icon)) continue;
            var rt = RectTransform.Of(icon.GameObject);
            float time = GameRandom.Range(minMoveTime, maxMoveTime);
            ScreenPoint.MoveTo(rt, new Vector2(landing.X, landing.Y), time).SetEase(travelerTemplateMovement).OnComplete(() =>
            {
                flight.Left -= share;
                end.AddAmount(share);
                // The amount counts at landing, before the shrink; the icon is switched off only
                // once it has vanished.
                icon.Transform.TweenScale(0f, ShrinkTime).OnComplete(() => icon.GameObject.SetActive(false));
            });
        }
        // Flight times are drawn up to maxMoveTime, so this waits for the slowest icon before
        // settling.
        yield return new WaitForSeconds(maxMoveTime);
        _flying.Remove(flight);
        // What an icon that never arrived carried is counted with the remainder.
        end.AddAmount(Math.Max(remainder, flight.Left));
        onTravelingFinished?.Invoke();
    }

    // A manager that goes away mid-flight still lets every landing point catch up.
    protected override void OnDisable()
    {
        // Loops over a copy, so a change to _flying during AddAmount cannot break the loop.
        // Landing points that are destroyed components are passed over.
        foreach (var flight in _flying.ToArray())
            if (flight.Left > 0 && (flight.End is not Component c || IsAlive(c))) flight.End.AddAmount(flight.Left);
        _flying.Clear();
    }

    /// <summary>The icon used in scenes: a round picture on the interface.</summary>
    public static GUITravellerController BuildTemplate(string name = "TravellerTemplate", float size = 72f)
    {
        var template = GameObject.CreateTemplate(name);
        var rt = RectTransform.Of(template);
        rt.SizeDelta = new Vector2(size, size);
        var image = template.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        var traveller = template.AddComponent<GUITravellerController>();
        traveller.travellerImage = image;
        return traveller;
    }
}
