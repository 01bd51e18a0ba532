using Engine.Core;

namespace Game.CityInterface;

/// <summary>
/// The fans' bubbles, lent in turn: each walker shown on takes the bubble at the head of the queue, which goes back
/// to its tail, so a showing on more walkers than there are bubbles takes the oldest bubbles back.
/// </summary>
public class FansHUDManager : Component
{
    public List<FansNotificationHUD> _fanNotificationHUDS = new();
    [NonSaved] public Queue<FansNotificationHUD> _notificationHUDQueue = new();
    public FansDemand? _fansDemand;
    [NonSaved] public List<Transform> _targetFans = new();

    protected override void Start()
    {
        foreach (var hud in _fanNotificationHUDS) _notificationHUDQueue.Enqueue(hud);
    }

    public void ShowOnFans(List<Transform> fans, FansDemand demand)
    {
        _fansDemand = demand;
        _targetFans = fans;
        foreach (var fan in fans)
        {
            if (_notificationHUDQueue.Count == 0) return;
            var hud = _notificationHUDQueue.Dequeue();
            hud.SetupOn(fan, demand);
            _notificationHUDQueue.Enqueue(hud);
        }
    }

    public void HideOnFans(List<Transform> fans)
    {
        foreach (var hud in _fanNotificationHUDS)
            if (hud.GetTargetTransform() is { } target && fans.Contains(target)) hud.Hide();
    }

    public void HideOnFans()
    {
        foreach (var hud in _fanNotificationHUDS) hud.Hide();
        _targetFans = new List<Transform>();
        _fansDemand = null;
    }
}
