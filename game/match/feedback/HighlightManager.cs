/*
 * Pairs balloons with receivers by index: child i of letterOptionsParent belongs to entry i of the
 * list given to ShowMarkers. Repeated calls to ShowMarkers keep the balloons over moving
 * receivers, and DisableHighlights puts them away.
 */
using System.Numerics;
using Engine.Core;

namespace Game.Match;

/// <summary>The letter balloons over the possible receivers, one per receiver in formation order.</summary>
public class HighlightManager : Component
{
    public GameObject? markerParentYellow;
    public GameObject? markerParentRed;
    public GameObject? markerParentGreen;
    public GameObject? letterOptionsParent;
    public Vector3 offset = new(0f, 2.6f, 0f);

    public void ShowMarkers(List<Tarvik.CharacterController> otherWings, float maxDistanceQBcanPass, Vector3 QBposition)
    {
        if (letterOptionsParent == null) return;
        var balloons = letterOptionsParent.Transform;
        for (int i = 0; i < otherWings.Count && i < balloons.ChildCount; i++)
        {
            var receiver = otherWings[i];
            // A skipped receiver keeps its index, so the others keep their letters: with entry 1
            // gone, entry 2 still gets balloon 2. The skipped balloon is left as it was, shown or
            // hidden.
            if (receiver == null || !IsAlive(receiver)) continue;
            var balloon = balloons.GetChild(i);
            balloon.GameObject.GetComponent<BalloonOptionController>()?.SetText(i);
            balloon.Position = receiver.Transform.Position + offset;
            balloon.GameObject.SetActive(true);
        }
    }

    public void DisableHighlights()
    {
        if (letterOptionsParent == null) return;
        var balloons = letterOptionsParent.Transform;
        for (int i = 0; i < balloons.ChildCount; i++)
        {
            var balloon = balloons.GetChild(i);
            balloon.Position = Vector3.Zero;
            balloon.GameObject.SetActive(false);
        }
    }
}
