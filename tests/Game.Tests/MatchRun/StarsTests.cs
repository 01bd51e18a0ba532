/*
 * Checks how picked stars move between a level's record, the stars manager, the on-screen icons
 * and the star on the field. Each test opens a host first, then Build wires a manager with its
 * panel and optional earlier progress, and a run star is added after that so it meets a running
 * manager. The manager is then driven by direct calls, and the tests compare its own pick data
 * with what the icons and the star show. The last test leaves the manager out and drives a widget
 * list alone to check its animation timing.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Game.Match;
using Game.Tests.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

public class StarsTests
{
    sealed class Rig
    {
        public required StarsManager Manager;
        public required StarTypeSO Run;
        public required GlobalLevelInstance Record;
        /// <summary>
        /// Matches by reference, and Single throws when the panel holds no icon or two icons of the
        /// kind, so a wrongly built panel fails here.
        /// </summary>
        public StarsGUIController Icon(StarTypeSO kind) => Manager.starsGUI!.starsList!.starsGUIControllerList.Single(i => ReferenceEquals(i.GetStarType(), kind));
    }

    /// <summary>
    /// With runEarnedBefore the run star is already in the level's record before the manager
    /// exists, as after an earlier match. The two steps come last, so the first frames of every
    /// component find all references set.
    /// </summary>
    static Rig Build(EngineHost host, bool runEarnedBefore)
    {
        MatchTestKit.User();
        var record = MatchTestKit.Force(MatchTestKit.Level("stars", "run"));
        var run = MatchTestKit.Get<StarTypeSO>("star_run");
        if (runEarnedBefore) record.starsCollected.Add(new StarData { _starType = run, _isPicked = true });
        var levels = new GameObject("Levels").AddComponent<GlobalLevelManager>();
        levels._phaseData = MatchTestKit.Get<TarvikPhaseDataSO>("tarvik_phase_data");
        var manager = new GameObject("Stars").AddComponent<StarsManager>();
        manager.globalLevelManager = levels;
        manager.gameplayStar = run;
        manager.circlesStar = MatchTestKit.Get<StarTypeSO>("star_circles");
        manager.shootStar = MatchTestKit.Get<StarTypeSO>("star_kick");
        manager.starsGUI = StarsPanel.Build(Engine.UI.UiFactory.Canvas("Frame").GameObject, manager.gameplayStar, manager.circlesStar, manager.shootStar);
        host.Step(2);
        return new Rig { Manager = manager, Run = run, Record = record };
    }

    /// <summary>
    /// Needs Build to have run when the star's look depends on the record: the two frames let the
    /// star settle into its normal or already-earned state before the test reads it.
    /// </summary>
    static StarBehaviour FieldStar(EngineHost host)
    {
        var spawner = new GameObject("Level").AddComponent<StarSpawnerController>();
        var star = StarTemplates.RunStar(spawner, new Vector3(0f, 1f, 0f));
        host.Step(2);
        return star;
    }

    [Fact]
    public void AStarEarnedInAnEarlierMatchLoadsFilledAndStaysFilledAfterALostPlay()
    {
        using var host = MatchTestKit.Host();
        var rig = Build(host, runEarnedBefore: true);
        var star = FieldStar(host);

        Assert.True(rig.Icon(rig.Run).picked);
        Assert.Same(star.transparentMaterial, star.meshStar!.SharedMaterial);
        Assert.False(star.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Manager.GetPickedStars());

        // Unpicking stands for a lost play. The two states then differ on purpose: the manager's
        // entry for this match becomes false, while the icon stays filled because the record
        // already holds the star.
        rig.Manager.SetPickedStar(rig.Run, false);
        Assert.True(rig.Icon(rig.Run).picked);
        Assert.False(rig.Manager.starDatas.Single(s => ReferenceEquals(s._starType, rig.Run))._isPicked);
        // The level's record is only ever written on a win; the loss leaves it as it was.
        Assert.True(rig.Record.starsCollected.Single()._isPicked);
    }

    [Fact]
    public void AStarFirstEarnedInThisMatchIsUnpickedByALostPlayAndAgainEarnableOnRetry()
    {
        using var host = MatchTestKit.Host();
        var rig = Build(host, runEarnedBefore: false);
        var star = FieldStar(host);
        Assert.False(rig.Icon(rig.Run).picked);
        Assert.Same(star.normalMaterial, star.meshStar!.SharedMaterial);

        star.GetStar();
        Assert.True(rig.Icon(rig.Run).picked);
        Assert.Equal(1, rig.Manager.GetPickedStars());

        // The same call as for a star earned before, but with an empty record the icon empties too
        // and the count goes back from 1 to 0.
        rig.Manager.SetPickedStar(rig.Run, false);
        Assert.False(rig.Icon(rig.Run).picked);
        Assert.Equal(0, rig.Manager.GetPickedStars());

        // The retry has to find the field star again, so the test also checks that the
        // missing-star error was not logged.
        rig.Manager.SetGameplayStarRetryNormal();
        Assert.Same(star.normalMaterial, star.meshStar!.SharedMaterial);
        Assert.DoesNotContain(MatchTestKit.Errors(), e => e.Contains("NO STAR DETECTED"));
    }

    [Fact]
    public void OnlyTheCarrierWithTheBallCollectsTheRunStarOnceAStarRoundShowsIt()
    {
        using var host = MatchTestKit.Host();
        var rig = Build(host, runEarnedBefore: false);
        var star = FieldStar(host);
        Assert.False(star.GameObject.ActiveSelf);

        rig.Manager.AskForShowStarsUI();
        Assert.True(star.GameObject.ActiveSelf);

        var body = new GameObject("Carrier");
        var carrier = body.AddComponent<DynamicMainCharacter>();
        var collider = body.AddComponent<BoxCollider>();
        // The trigger is called by hand with one collider, and one flag changes at a time: without
        // the ball nothing is picked, with the ball but as a placeholder still nothing, and only
        // the ball on a real carrier raises the count to 1.
        carrier.hasTheBall = false;
        star.OnTriggerEnter(collider);
        Assert.Equal(0, rig.Manager.GetPickedStars());

        carrier.hasTheBall = true;
        carrier.isPlaceholder = true;
        star.OnTriggerEnter(collider);
        Assert.Equal(0, rig.Manager.GetPickedStars());

        carrier.isPlaceholder = false;
        star.OnTriggerEnter(collider);
        Assert.Equal(1, rig.Manager.GetPickedStars());
        // The star is picked at once but need only be gone 1.2 seconds later, so hiding is checked
        // after that wait.
        host.StepSeconds(1.2f);
        Assert.False(star.GameObject.ActiveSelf);
    }

    [Fact]
    public void ARoundWithoutStarsKeepsTheRunStarHidden()
    {
        using var host = MatchTestKit.Host();
        var rig = Build(host, runEarnedBefore: false);
        var spawner = new GameObject("Level").AddComponent<StarSpawnerController>();
        var star = StarTemplates.RunStar(spawner, Vector3.Zero);
        var levels = new GameObject("LevelManager").AddComponent<LevelManager>();
        levels.starSpawner = spawner;
        var game = new GameObject("Game").AddComponent<GameManager>();
        game._levelManager = levels;
        // Called before any frame has run for the new star, level and game. The two steps after it
        // would expose a first frame that shows the star again or leaves the manager without its
        // reference.
        rig.Manager.DeactivateStars(game);
        host.Step(2);
        Assert.Same(star, rig.Manager.runStar);
        Assert.False(star.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The filled image starts inactive, so finding it active later proves that the widget was
    /// picked.
    /// </summary>
    static StarsGUIController Widget(StarTypeSO kind)
    {
        var widget = new GameObject("Star").AddComponent<StarsGUIController>();
        widget._starType = kind;
        widget.starFilled = widget.GameObject.Child("Filled");
        widget.starFilled.SetActive(false);
        return widget;
    }

    [Fact]
    public void APickedKindPopsEveryWidgetOfItsKindAndAnUnpickedOneShrinksAwayEvenIfNeverShown()
    {
        using var host = MatchTestKit.Host();
        var run = MatchTestKit.Get<StarTypeSO>("star_run");
        var kick = MatchTestKit.Get<StarTypeSO>("star_kick");
        var list = new GameObject("Stars").AddComponent<StarsListGUI>();
        // Two run widgets around one kick widget show that a pick reaches every match in the list,
        // not just the first, and skips the other kind.
        list.starsGUIControllerList.AddRange(new[] { Widget(run), Widget(kick), Widget(run) });
        var runs = list.starsGUIControllerList.Where(w => w.GetStarType() == run).ToList();
        var kickWidget = list.starsGUIControllerList[1];
        // The pass slows the play; the widgets keep real time.
        Time.TimeScale = 0.45f;

        list.SetStarPicked(run, true);
        Assert.All(runs, w => Assert.Equal(Vector3.Zero, w.starFilled!.Transform.LocalScale));
        // The pop starts at zero scale, overshoots to 1.5 at 0.3 seconds and rests at 1 by 0.65.
        // On scaled time only 0.3 * 0.45 = 0.135 seconds would have passed here, and the peak
        // would be missed.
        host.StepSeconds(0.3f);
        Assert.All(runs, w => Assert.Equal(1.5f, w.starFilled!.Transform.LocalScale.X, 2));
        host.StepSeconds(0.35f);
        Assert.All(runs, w => Assert.True(w.starFilled!.ActiveSelf));
        Assert.All(runs, w => Assert.Equal(Vector3.One, w.starFilled!.Transform.LocalScale));
        Assert.False(kickWidget.starFilled!.ActiveSelf);

        // The kick widget was never shown, yet it must also end inactive at zero scale. The run
        // widgets are still visible after 0.15 seconds and gone by 0.35, which shows that they
        // shrink rather than vanish.
        list.SetStarPicked(kick, false);
        list.SetStarPicked(run, false);
        host.StepSeconds(0.15f);
        Assert.All(runs, w => Assert.True(w.starFilled!.ActiveSelf));
        host.StepSeconds(0.2f);
        Assert.All(list.starsGUIControllerList, w => Assert.False(w.starFilled!.ActiveSelf));
        Assert.All(list.starsGUIControllerList, w => Assert.Equal(Vector3.Zero, w.starFilled!.Transform.LocalScale));
        // The time scale is static, so it is put back for whatever runs next.
        Time.TimeScale = 1f;
    }
}
