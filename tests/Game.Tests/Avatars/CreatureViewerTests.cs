/*
 * Opens the creature viewer scene in an engine host and compares what the stages display with the
 * creatures assigned to them. Open loads the character content, registers and loads the scene,
 * steps it, and hands back the host with the single viewer found; the calling test disposes the
 * host. One test reads the stages as they first appear, the other presses N and follows the front
 * stage through the change.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Characters;

namespace Game.Tests.Avatars;

public class CreatureViewerTests
{
    static (EngineHost host, CreatureViewer viewer) Open()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content", "characters"));
        CreatureViewerScene.Register(host.Scenes);
        Assert.NotNull(host.LoadScene(CreatureViewerScene.SceneName));
        // Frames run before the lookup, so the tests read stages that have been filled, not a
        // scene that has only just loaded.
        host.Step(3);
        return (host, EngineObject.FindObjectsByType<CreatureViewer>().Single());
    }

    [Fact]
    public void TheStandShowsDressedCreaturesOfEveryTeamWithTheirLabels()
    {
        var (host, viewer) = Open();
        using var _ = host;

        var stages = viewer.stages.Append(viewer.featured!).ToList();
        // The featured stage is not among viewer.stages, which is why it is appended above and
        // counted here as one more.
        Assert.Equal(CreatureViewer.RowCount * CreatureViewer.PerRow + 1, stages.Count);
        Assert.True(stages.Select(s => s.creature!.GetElements()[0]).Distinct().Count() >= 3);
        Assert.True(viewer.stages.Select(s => s.creature!.model!.modularCharacterConfig).Distinct().Count() >= 5);
        foreach (var stage in stages)
        {
            var creature = stage.creature!;
            var shirt = stage.avatar!.ModularCharacterInstance!.shirt!;
            Assert.Equal(creature.GetNumber(), shirt.numberInBackshirt!.Text);
            Assert.Same(creature.GetElements()[0].GetSprite(), shirt.teamInFrontshirt!.Sprite);
            Assert.Equal(creature.GetName(), stage.title!.Content);
            Assert.StartsWith("#" + creature.GetNumber() + " ", stage.details!.Content);
            Assert.Contains(creature.GetElements()[0].GetTeamName(), stage.details.Content);
            Assert.Contains("STR", stage.stats!.Content);
        }
        Assert.False(Debug.HasLogged("", LogLevel.Error));
    }

    [Fact]
    public void NMakesANewCreatureForTheFrontStage()
    {
        var (host, viewer) = Open();
        using var _ = host;
        var featured = viewer.featured!;
        var before = featured.creature!;
        var oldFigure = featured.avatar!;

        host.PressKey(Key.N);
        // One frame after the key press must be enough to swap the creature, the figure and the
        // labels together.
        host.Step();

        var made = featured.creature!;
        Assert.NotSame(before, made);
        Assert.True(oldFigure.IsDestroyed);
        Assert.Equal(made.GetName(), featured.title!.Content);
        Assert.Contains("#" + made.GetNumber(), featured.details!.Content);
        Assert.InRange(int.Parse(made.GetNumber(), System.Globalization.CultureInfo.InvariantCulture), 1, 99);
        Assert.NotSame(before.GetElements()[0], made.GetElements()[0]);
        // Inactive children are searched too, so an old figure that was merely hidden would fail
        // this.
        Assert.Single(featured.placeholder.GameObject.GetComponentsInChildren<CharacterAvatar>(true));
    }
}
