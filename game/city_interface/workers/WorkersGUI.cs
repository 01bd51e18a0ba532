/*
 * Passes the workers manager's counts and feedback calls on to the resource panel, doing nothing
 * when that panel is not set.
 */
using System.Collections;
using Engine.Core;
using Game.Economy;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The workers panel of the city: free/total, where the workers' icons land, and its three feedbacks.</summary>
public class WorkersGUI : IShowHideSimplePanel
{
    public const string PanelName = "WorkersPanel";

    public WorkersResourcePanel? workersResourcePanel;
    public SimpleTravelerEnd? _simpleTravelersEnd;

    public SimpleTravelerEnd? GetSimpleTravellerEnd() => _simpleTravelersEnd;

    /// <summary>
    /// Shows the numbers as given; UpdateUI has already clamped them and left out workers whose
    /// icons are still flying.
    /// </summary>
    public void UpdateWorkersGUI(int free, int total) => workersResourcePanel?.SetWorkersStatus(free, total);

    public void NotEnoughFeedback() => workersResourcePanel?.ShakeAndRed();

    public void WorkersRetrievedFeedback() => workersResourcePanel?.ScaleAndGreen();

    public void WorkersSummedFeedback(int added)
    {
        // An inactive object cannot run a coroutine, so a hidden panel skips this feedback.
        if (GameObject.ActiveInHierarchy) StartCoroutine(Summed(added));
    }

    IEnumerator Summed(int added)
    {
        workersResourcePanel?.ShowPlusAdded(added);
        yield return null;
    }
}
