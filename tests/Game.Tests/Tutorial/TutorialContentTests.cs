/*
 * Feeds a step list with a null step and null texts to OnLoaded, then checks the repaired list and
 * the warnings. Repair changes the list in place: null steps go, null texts get defaults, and each
 * change is named in the log.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Progression;

namespace Game.Tests.Tutorial;

/// <summary>Damaged tutorial content reads as less tutorial, never as a city that fails to build.</summary>
public class TutorialContentTests
{
    [Fact]
    public void ANullStepIsLeftOutAndNullTextsReadAsTheirDefaultsEachNamedInTheLog()
    {
        using var host = new EngineHost();
        var steps = DataAsset.Create<TutorialStepsSO>("tutorial_damaged");
        steps.steps = new List<TutorialStepData>
        {
            new() { name = "shop", message = null!, anchor = null!, arrowSide = null! },
            null!,
            new() { name = "fight", exit = null! },
        };
        // The steps are set in code, so the repair that OnLoaded does is called by hand.
        steps.OnLoaded();

        Assert.Equal(new[] { "shop", "fight" }, steps.steps.Select(s => s.name));
        Assert.Equal(("", "top", "above"), (steps.steps[0].message, steps.steps[0].anchor, steps.steps[0].arrowSide));
        Assert.Equal("", steps.steps[1].exit);
        var warnings = Debug.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        // The index is the place in the list as written. After the repair steps[1] is "fight", so
        // counting afterwards would name the wrong step.
        Assert.Contains(warnings, w => w.StartsWith(CityTutorialKit.ContentFile) && w.Contains("steps[1] is null"));
        Assert.Contains(warnings, w => w.Contains("steps[0]") && w.Contains("\"message\" is null"));
        Assert.Contains(warnings, w => w.Contains("\"exit\" is null"));
    }
}
