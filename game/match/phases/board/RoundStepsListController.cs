/*
 * Walks the marker list once per show, hiding the slots past the level's step count and giving the
 * rest their number, star and current state.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>The step markers of the rounds panel; markers past the level's steps are hidden with their lines.</summary>
public class RoundStepsListController : Component
{
    public List<RoundsStepController> _roundStepControllers = new();
    public List<GameObject> _roundStepLines = new();

    public void Setup(RoundsSO rounds, List<StarData> stars)
    {
        // The last-step flag moves the highlight one on: step 3 with the flag set gives 4.
        int current = rounds._currentStepRound + (rounds._isLastStepOfRound ? 1 : 0);
        for (int i = 0; i < _roundStepControllers.Count; i++)
        {
            var marker = _roundStepControllers[i];
            if (marker == null) continue;
            bool used = i < rounds._totalPhses;
            marker.GameObject.SetActive(used);
            // Lines pair with markers by list position, and there may be fewer lines than markers.
            if (i < _roundStepLines.Count && _roundStepLines[i] != null) _roundStepLines[i].SetActive(used);
            if (!used) continue;
            if (stars.Any(s => s != null && s._isPicked && marker._starType != null && ReferenceEquals(s._starType, marker._starType))) marker.FillStar();
            marker.SetIndex(i + 1);
            // SetIndex has just stored i + 1, so current 4 matches list slot 3.
            if (marker._index == current) marker.SetAsCurrent();
            else marker.SetAsNotCurrent();
        }
    }
}
