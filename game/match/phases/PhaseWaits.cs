using System.Collections;
using Engine.Core;

namespace Game.Match;

/// <summary>
/// Waits on events that may never come (a scene load, a transition's middle, a play's end): each has a time limit
/// in real time, after which the missing event is logged with the waiting phase's name and the match goes on.
/// Waits for the player's own taps have no limit.
/// </summary>
public static class PhaseWaits
{
    public const float DefaultLimit = 10f;

    public static IEnumerator Until(Func<bool> condition, float limitSeconds, string phase, string what)
    {
        float start = Time.UnscaledTime;
        while (!condition())
        {
            if (Time.UnscaledTime - start >= limitSeconds)
            {
                Debug.LogError($"{phase}: {what} did not come within {limitSeconds:0.#} s; the match goes on");
                yield break;
            }
            yield return null;
        }
    }
}
