/*
 * Checks the order in which a card action keeps its card and building, runs its own step and
 * starts to listen for the end. RecordingAction notes its runs and, with FinishAtOnce set, raises
 * the end from inside the run.
 */
using Engine.Core;
using Engine.Hosting;
using Game.City;
using Game.Match;

namespace Game.Tests.City;

public class BuildingActionTests
{
    sealed class RecordingAction : IBuildingAction
    {
        public readonly List<string> Calls = new();
        public bool FinishAtOnce;

        protected override void ExecuteCardActionImplementation(CardController? card)
        {
            Calls.Add("run " + (card?.Name ?? "none"));
            if (FinishAtOnce) OnActionFinished.Invoke();
        }

        protected override void AddListener() { }
    }

    [Fact]
    public void ACardActionKeepsItsCardAndBuildingRunsAndThenHearsItsEnd()
    {
        using var host = new EngineHost();
        var action = new GameObject("Action").AddComponent<RecordingAction>();
        var card = new GameObject("Card").AddComponent<CardController>();
        var building = new GameObject("Building").AddComponent<BuildingController>();
        int finished = 0;

        action.ExecuteCardAction(card, building, () => finished++);
        Assert.Equal(new[] { "run Card" }, action.Calls);
        Assert.Same(card, action.actionCard);
        Assert.Same(building, action.buildingConfiguration);
        Assert.Equal(4f, action.timeDuration);
        Assert.Equal(0, finished);

        // The count was still 0 before this, so starting an action does not finish it; the end has
        // to be raised.
        action.OnActionFinished.Invoke();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void AnEndRaisedWhileTheActionStartsComesBeforeTheCallbackListens()
    {
        using var host = new EngineHost();
        var action = new GameObject("Action").AddComponent<RecordingAction>();
        action.FinishAtOnce = true;
        int finished = 0;

        // The run raises the end before the callback is attached, so that end is lost to the
        // caller. A null card and a null building are accepted.
        action.ExecuteCardAction(null, null, () => finished++);

        Assert.Equal(0, finished);
        Assert.Null(action.buildingConfiguration);
    }
}
