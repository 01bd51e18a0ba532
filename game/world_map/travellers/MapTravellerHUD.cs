/*
 * Shows a traveller's remaining time on a panel that scales in and out over 0.3 seconds. ShowData
 * and HideData each kill the panel's running tween first, and UpdateData rewrites only the text.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The time to arrival floating over a traveller.</summary>
public class MapTravellerHUD : Component
{
    public Text? timeToArrive;
    public GameObject? panel;

    public void ShowData(MapTravellerController traveller)
    {
        if (panel != null)
        {
            panel.SetActive(true);
            // A hide still running would otherwise go on shrinking the panel and then switch it
            // off.
            Tweens.Kill(panel.Transform);
            panel.Transform.TweenScale(Vector3.One, 0.3f);
        }
        UpdateData(traveller);
    }

    public void UpdateData(MapTravellerController traveller)
    {
        if (timeToArrive != null) timeToArrive.Content = TaskInstance.GetFormattedTime(traveller.GetTravellerData().RemainingTime);
    }

    public void HideData()
    {
        if (panel == null) return;
        // The callback switches off the panel that was shrunk, even if the field has changed by
        // then.
        var hidden = panel;
        Tweens.Kill(hidden.Transform);
        hidden.Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() => hidden.SetActive(false));
    }
}
