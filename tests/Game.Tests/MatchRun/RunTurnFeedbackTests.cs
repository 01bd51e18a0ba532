/*
 * Checks the feedback shown around a run turn: tips, praise, combo, fever, energy bar, receiver
 * letters, match statistics and back arrows. Most tests build small object trees in code, wire the
 * fields by hand, raise the managers' events directly and step the host to let time pass; a few
 * start from a match prepared by PlayAndPassTests. Wiring has to be done before the first step or
 * before an inactive object is switched on, because components act on their fields from then on.
 * Timings assume 60 frames per second.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>
/// Tips and Combo build the two larger object trees, and the tests that use them read the result
/// back from the labels, slots and counters that they wired.
/// </summary>
public class RunTurnFeedbackTests
{
    /// <summary>
    /// The outline colour is fixed and unusual, so a test can recognise it on a label after the
    /// message has been copied.
    /// </summary>
    static TipMessageSO Message(string text, Color background) => new() { message = text, backgroundColor = background, outlineColor = new Color(0.1f, 0.2f, 0.3f, 1f) };

    /// <summary>A tips canvas with the given number of slots, quick to slide so tests stay short.</summary>
    static (TipMessageManager manager, TipMessageManagerUI ui) Tips(int slots, float inOut = 0.2f, float stay = 0.5f)
    {
        var canvas = UiFactory.Canvas("Tips", 12);
        var ui = canvas.AddComponent<TipMessageManagerUI>();
        ui.messageInOutTime = inOut;
        ui.messageStayTime = stay;
        // Slots are 100 high and 120 apart, so slot 0 sits at 300, slot 1 at 420 and they do not
        // overlap.
        for (int i = 0; i < slots; i++)
        {
            var slot = UiFactory.Node(canvas.GameObject, $"Slot{i}");
            slot.Place(new Vector2(1f, 0f), new Vector2(0f, 300f + 120f * i), new Vector2(400f, 100f));
            var controller = slot.AddComponent<TipMessageSlotControllerUI>();
            controller.outPlaceholder = UiFactory.Node(slot.GameObject, "Out");
            // The outer place is 500 to the side of the slot, more than its width of 400, so the
            // start and end of a slide are clearly apart.
            controller.outPlaceholder.Place(new Vector2(0.5f, 0.5f), new Vector2(500f, 0f), new Vector2(1f, 1f));
            controller.inPlaceholder = UiFactory.Node(slot.GameObject, "In");
        }
        var view = UiFactory.Image(canvas.GameObject, "View", Color.White);
        var template = view.AddComponent<TipMessageControllerUI>();
        template._messageText = UiFactory.Label(view.GameObject, "");
        // The outline is the same label as the text, which is why tests can read the outline
        // colour from _messageText.
        template.outline = template._messageText;
        template.backgroundImage = view;
        // The template is hidden, and a view is active only while it carries a tip. Shown relies
        // on that to tell used views from idle ones.
        view.GameObject.SetActive(false);
        var manager = canvas.AddComponent<TipMessageManager>();
        manager.ui = ui;
        manager.controllerTemplate = template;
        return (manager, ui);
    }

    /// <summary>
    /// Views are kept and reused, so the list has one per slot even when a single tip is up; only
    /// the active ones count as shown.
    /// </summary>
    static List<TipMessageControllerUI> Shown(TipMessageManagerUI ui) => ui.messageControllers.Where(v => v.GameObject.ActiveSelf).ToList();

    [Fact]
    public void WithTwoSlotsAThirdTipIsDroppedAndALaterOneTakesTheSlotThatFreed()
    {
        using var host = new EngineHost();
        var (manager, ui) = Tips(2);
        host.Step();
        manager.ShowMessage(Message("one", Color.White));
        Assert.Equal(2, ui.messageControllers.Count);
        // The five frames set the two tips apart in age, so that later one slot is free while the
        // other is still taken.
        host.Step(5);
        manager.ShowMessage(Message("two", Color.White));
        manager.ShowMessage(Message("three", Color.White));
        host.Step();
        // The texts are sorted first, so the check does not depend on the order of the views.
        // "three" is missing because a tip that finds no free slot is not kept for later.
        Assert.Equal(new[] { "one", "two" }, Shown(ui).Select(v => v._messageText!.Content).OrderBy(t => t));
        Assert.All(ui.slotControllers, s => Assert.False(s.IsFree()));

        // The first tip is in, stays and goes out; its slot is the first free one again.
        host.StepSeconds(0.2f + 0.5f + 0.2f - 5f / 60f);
        Assert.True(ui.slotControllers[0].IsFree());
        Assert.False(ui.slotControllers[1].IsFree());
        manager.ShowMessage(Message("four", Color.White));
        host.Step();
        Assert.Same(ui.slotControllers[0].GetMessageController(), Shown(ui).Single(v => v._messageText!.Content == "four"));
        Assert.Same(ui.slotControllers[0].Transform, ui.slotControllers[0].GetMessageController()!.Transform.Parent);
    }

    [Fact]
    public void ATipSlidesFromItsSlotsOuterPlaceToItsInnerOne()
    {
        using var host = new EngineHost();
        var (manager, ui) = Tips(1);
        host.Step();
        manager.ShowMessage(Message("in", Color.White));
        var slot = ui.slotControllers[0];
        var view = slot.GetMessageController()!;
        // No step has run yet, so the view must be put at the outer place by ShowMessage itself.
        Assert.Equal(slot.GetOutPlaceholderPosition(), Place(view), new Vec2Near());
        // The slide takes 0.2 seconds and the stay 0.5, so at 0.25 the tip has arrived and has not
        // begun to leave.
        host.StepSeconds(0.25f);
        Assert.Equal(slot.GetInPlaceholderPosition(), Place(view), new Vec2Near());
    }

    /// <summary>
    /// Takes the world position and drops Z, so a view and a placeholder can be compared although
    /// their parents differ.
    /// </summary>
    static Vector2 Place(Component c)
    {
        var p = UiPositions.GetWorld(c.Transform);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Lets Assert.Equal accept positions less than half a unit apart, since a slide need not end
    /// on the exact value.
    /// </summary>
    sealed class Vec2Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;
        /// <summary>
        /// Two vectors that count as equal must share a hash code, and with a tolerance only a
        /// constant can promise that.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    [Fact]
    public void YardMarksPassedInOneFrameSendOneCopiedTipEachInOrderAndNeverAgain()
    {
        using var host = new EngineHost();
        // There is one slot more than the expected tips, so a repeated tip would have room to
        // show. The long stay keeps both tips up for the checks.
        var (manager, ui) = Tips(3, stay: 5f);
        var yardsTip = Message(" yards!", new Color(0.2f, 0.7f, 0.4f, 1f));
        var yards = new GameObject("Yards").AddComponent<YardsCounterMessageAction>();
        yards.yardsCountMessage = yardsTip;
        yards.messageManager = manager;
        yards.yardUnit = 1f;
        yards.yardsToCheck = new List<int> { 10, 20 };
        host.Step();

        yards.yardStartX = 0f;
        // From 0 to 25 with a unit of 1 makes 25 yards, which passes the marks 10 and 20 in a
        // single check.
        yards.currentYardX = 25f;
        yards.CheckYardsToSendMessages(yards.yardsToCheck);
        // The first call has already taken both marks off the list, so this second one finds
        // nothing to send.
        yards.CheckYardsToSendMessages(yards.yardsToCheck);
        host.Step();

        var shown = ui.slotControllers.Select(s => s.GetMessageController()).ToList();
        Assert.Equal(new[] { "10 yards!", "20 yards!" }, shown.Take(2).Select(v => v!._messageText!.Content));
        // The empty third slot proves that the repeated call sent no tip.
        Assert.Null(shown[2]);
        Assert.Empty(yards.yardsToCheck);
        // The copy keeps the asset's colours and the asset keeps its own text.
        Assert.Equal(yardsTip.backgroundColor, shown[0]!.backgroundImage!.Color);
        Assert.Equal(yardsTip.outlineColor, shown[0]!._messageText!.OutlineColor);
        Assert.Equal(" yards!", yardsTip.message);
        // The number is put in front of the text on a separate message. Writing it to the shared
        // asset would give the next tip "10 yards!" as its base text.
        Assert.NotSame(yardsTip, yards.auxMessage);
    }

    [Fact]
    public void PraiseComesEveryIntervalFromTheFirstPlayerOn()
    {
        using var host = new EngineHost();
        // A tip lives about 0.3 seconds, or 18 frames, and so is long gone before the next one is
        // due.
        var (manager, ui) = Tips(1, inOut: 0.1f, stay: 0.1f);
        var characters = new GameObject("Characters").AddComponent<CharactersManager>();
        // Wired before it is enabled, as a scene builds it: it listens when enabled.
        var holder = new GameObject("Praise");
        holder.SetActive(false);
        var praise = holder.AddComponent<RandomNiceDoneMessageAction>();
        // With both ends of the range at 2, the random wait is exactly 2 seconds.
        praise.randomRange = new Vector2(2f, 2f);
        praise.niceDoneMessage = Message("Keep it up!", Color.White);
        praise.tipManager = manager;
        praise.characterManager = characters;
        holder.SetActive(true);
        host.Step();
        // Three seconds is longer than the interval, so a timer that ran before the first player
        // was ready would have shown a tip.
        host.StepSeconds(3f);
        Assert.Empty(Shown(ui));

        characters.OnFirstCharacterReady.Invoke(new CharacterInstance());
        var shownAt = new List<int>();
        for (int frame = 1; frame <= 300; frame++)
        {
            host.Step();
            // A tip stays visible for several frames but is noted once: a new entry needs more
            // than 30 frames since the last, which is more than a tip's life and less than the
            // interval of 120.
            if (Shown(ui).Count == 1 && (shownAt.Count == 0 || frame - shownAt[^1] > 30)) shownAt.Add(frame);
        }
        // Each frame is rounded to a whole second, so a tip at frame 121 counts as 120. The 300
        // frames have room for the tips at 2 and 4 seconds only.
        Assert.Equal(new[] { 120, 240 }, shownAt.Select(f => (int)MathF.Round(f / 60f) * 60));
    }

    [Fact]
    public void ATimeToLiveEnabledAgainCountsFromTheFullTime()
    {
        using var host = new EngineHost();
        var go = new GameObject("Toast");
        // The object stays inactive until seconds and DieOnStart are set, so the countdown starts
        // with those values.
        go.SetActive(false);
        var ttl = go.AddComponent<TTL>();
        ttl.seconds = 1f;
        ttl.DieOnStart = true;
        go.SetActive(true);
        host.StepSeconds(0.7f);
        // Switching the component off and on restarts the count. At 1.4 seconds in total the
        // object is still there, and it goes at 1.05 seconds after the restart.
        ttl.Enabled = false;
        ttl.Enabled = true;
        host.StepSeconds(0.7f);
        Assert.True(go.ActiveSelf);
        host.StepSeconds(0.35f);
        Assert.False(go.ActiveSelf);
    }

    /// <summary>The combo's pieces as the run turn has them: a count over the carrier and a cooldown bar, active at the start.</summary>
    static (ComboManager combo, CharactersManager characters, GameManager game) Combo(EngineHost host)
    {
        var game = new GameObject("Game").AddComponent<GameManager>();
        var characters = new GameObject("Characters").AddComponent<CharactersManager>();
        var canvas = UiFactory.WorldCanvas("Combo", new Vector2(300f, 300f));
        var feedback = canvas.AddComponent<ComboFeedbackController>();
        var label = UiFactory.Label(canvas.GameObject, "");
        var text = label.AddComponent<ComboTextController>();
        text._comboText = label;
        // The colour is picked by the count itself, so index 0 belongs to no shown combo and a
        // count of 2 gives green.
        text._colors = new List<Color> { Color.White, Color.Red, Color.Green, Color.Blue, Color.Black };
        var bar = canvas.AddComponent<ComboSliderController>();
        bar._slider = UiFactory.Slider(canvas.GameObject);
        feedback._comboTextController = text;
        feedback._comboSliderController = bar;
        var combo = new GameObject("ComboManager").AddComponent<ComboManager>();
        combo._comboFeedbackController = feedback;
        combo._gameManager = game;
        // This action links the players' events to the combo; the tests raise the event on the
        // manager and never call the combo directly.
        var attach = combo.GameObject.AddComponent<AttachComboFeedbackAction>();
        attach._comboManager = combo;
        attach._charactersManager = characters;
        // The two steps let the bar that is active at the start run out, so callers begin with a
        // count of 0.
        host.Step(2);
        return (combo, characters, game);
    }

    [Fact]
    public void ADodgeWithinTheCooldownCarriesTheComboOnAndOneAfterItStartsAgain()
    {
        using var host = new EngineHost();
        var (combo, characters, _) = Combo(host);
        var text = combo._comboFeedbackController!._comboTextController!;
        // The bar active at the start runs out at once, so the first dodge counts one.
        Assert.Equal(0, combo._counter);
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        Assert.Equal(1, combo._counter);
        Assert.Equal("x1", text._comboText!.Content);
        // The cooldown lies between the two waits used here: a dodge after 1.9 seconds still
        // continues the combo, while 2.1 seconds without one ends it.
        host.StepSeconds(1.9f);
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        Assert.Equal(2, combo._counter);
        Assert.Equal("x2", text._comboText.Content);
        Assert.Equal(Color.Green, text._comboText.Color);

        host.StepSeconds(2.1f);
        Assert.Equal(0, combo._counter);
        // The end of the cooldown hides the label as well as clearing the count, and the next
        // dodge has to show it again.
        Assert.False(text.GameObject.ActiveSelf);
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        Assert.Equal(1, combo._counter);
        Assert.True(text.GameObject.ActiveSelf);
    }

    [Fact]
    public void NoDodgeCountsAfterTheTouchdownMessageNorTheSpaceKeyOutsideTheDeveloperTools()
    {
        using var host = new EngineHost();
        var (combo, characters, game) = Combo(host);
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        // The key press must leave the count at the 1 that came from the dodge.
        host.PressKey(Engine.Input.Key.Space);
        host.Step();
        Assert.Equal(1, combo._counter);

        // The message clears the count and switches the combo off, so the dodge raised after it
        // adds nothing.
        game.OnMakeTouchdownMessage.Invoke();
        characters.OnEnemyFailedToCatchPlayer.Invoke();
        Assert.Equal(0, combo._counter);
        Assert.False(combo._active);
    }

    /// <summary>
    /// The scale rises by 0.3 per count, from 0.9 at two to 1.8 at five. Six would make 2.1 and is
    /// held at the cap of 2. The colour index equals the count until the list of five ends, so 5, 6
    /// and 20 all take index 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0.9f, 2)]
    [InlineData(5, 1.8f, 4)]
    [InlineData(6, 2f, 4)]
    [InlineData(20, 2f, 4)]
    public void TheComboCountGrowsToItsCapAndTakesTheLastColourPastTheList(int combo, float scale, int colour)
    {
        using var host = new EngineHost();
        var go = new GameObject("Combo");
        var label = UiFactory.Label(go, "");
        var text = label.AddComponent<ComboTextController>();
        text._comboText = label;
        var colours = new List<Color> { Color.White, Color.Red, Color.Green, Color.Blue, Color.Black };
        text._colors = colours;
        text.ShowComboText(combo);
        // The label reaches its scale over time, so the test waits before reading it, and compares
        // it more loosely than the computed value.
        host.StepSeconds(0.3f + 0.35f);
        Assert.Equal(scale, text.ScaleFor(combo), 3);
        Assert.Equal(scale, label.Transform.LocalScale.X, 2);
        Assert.Equal(colours[colour], label.Color);
    }

    [Fact]
    public void AFeverCountsRealTimeInStepsAndAKilledOneNeverFinishes()
    {
        using var host = new EngineHost();
        var fever = new GameObject("Fever").AddComponent<FeverVisualizationController>();
        // Slowed time separates the two clocks: 0.2 seconds of scaled time would take about 0.286
        // real seconds, which the upper limit of 0.26 rejects.
        Time.TimeScale = 0.7f;
        float? finishedAt = null;
        fever.SetFever(() => finishedAt = Time.UnscaledTime, 0.2f);
        float start = Time.UnscaledTime;
        host.StepSeconds(0.2f);
        Assert.Null(finishedAt);
        host.StepSeconds(0.1f);
        Assert.NotNull(finishedAt);
        // The lower limit lies above the 0.2 asked for, because the time is counted in steps and
        // the end falls on the first step past it.
        Assert.InRange(finishedAt!.Value - start, 0.225f, 0.26f);

        bool killed = false;
        fever.SetFever(() => killed = true, 0.2f);
        // Three frames are about 0.05 seconds, so the fever is killed while it is still counting.
        host.Step(3);
        fever.KillFever();
        host.StepSeconds(1f);
        Assert.False(killed);
        bool atOnce = false;
        // A duration of 0 calls back inside SetFever, before any step.
        fever.SetFever(() => atOnce = true, 0f);
        Assert.True(atOnce);
    }

    [Fact]
    public void ASecondFeverMovesTheBarToItsPlayerFullAndTheTouchdownMessageHidesIt()
    {
        using var host = new EngineHost();
        var game = new GameObject("Game").AddComponent<GameManager>();
        // The object that follows the player is separate from the canvas with the bar, so position
        // is checked on one and visibility on the other.
        var follow = new GameObject("EnergyBar");
        var feedback = follow.AddComponent<EnergyBarFeedbackController>();
        var bar = UiFactory.Image(UiFactory.WorldCanvas("BarCanvas", new Vector2(200f, 40f)).GameObject, "Bar", Color.Black);
        var filler = UiFactory.Image(bar.GameObject, "Filler", Color.White);
        var slider = bar.AddComponent<EnergyBarSliderController>();
        slider._filler = filler;
        feedback._energyBarSliderController = slider;
        // The bar starts hidden, so finding it active later shows that SetEnergyBar switched it
        // on.
        bar.GameObject.SetActive(false);
        var manager = new GameObject("Manager").AddComponent<EnergyBarManager>();
        manager._energyBarFeedbackController = feedback;
        manager._gameManager = game;
        var first = new GameObject("First").Transform;
        var second = new GameObject("Second").Transform;
        first.Position = new Vector3(1f, 0f, 0f);
        second.Position = new Vector3(5f, 0f, 2f);
        host.Step();

        manager.SetEnergyBar(first, 5f);
        host.StepSeconds(1f);
        Assert.Equal(first.Position, follow.Transform.Position);
        // One of five seconds has passed, which leaves about 0.8 of the bar.
        Assert.InRange(filler.FillAmount, 0.78f, 0.82f);
        manager.SetEnergyBar(second, 5f);
        // The fill is reset within the call, while the move to the new player is checked only
        // after the next step.
        Assert.Equal(1f, filler.FillAmount);
        host.Step();
        Assert.Equal(second.Position, follow.Transform.Position);
        Assert.True(bar.GameObject.ActiveSelf);

        game.OnMakeTouchdownMessage.Invoke();
        Assert.False(bar.GameObject.ActiveSelf);
        // Waiting out the whole five seconds shows that the interrupted countdown does not bring
        // the bar back.
        host.StepSeconds(5f);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void APlayedPassShowsALetterBalloonOverEachReceiverInOrderAndARunPlayShowsNone()
    {
        var (host, game, _) = PlayAndPassTests.Snapped("Slant Flood");
        // A block instead of a using declaration closes this host before the second one is built,
        // so the later search finds only the second scene's objects.
        using (host)
        {
            var receivers = game._tarvikTheatre!.GetTeamPlayersPack()!.characterControllersOffense;
            var balloons = EngineObject.FindFirstObjectByType<HighlightManager>()!.letterOptionsParent!.Transform;
            Assert.Equal(3, receivers.Count);
            host.Step();
            for (int i = 0; i < balloons.ChildCount; i++)
            {
                var balloon = balloons.GetChild(i);
                // Balloons beyond the number of receivers must stay hidden, so the loop runs over
                // all the children and not over the receivers alone.
                Assert.Equal(i < receivers.Count, balloon.GameObject.ActiveSelf);
                if (i >= receivers.Count) continue;
                Assert.Equal(BalloonOptionController.LetterByIndex(i), balloon.GameObject.GetComponent<BalloonOptionController>()!.optionLetter!.Text);
                // The balloon is expected 1.75 above its receiver, and half a unit of slack allows
                // for movement between the two updates.
                var above = receivers[i].Transform.Position + new Vector3(0f, 1.75f, 0f);
                Assert.True(Vector3.Distance(above, balloon.Position) < 0.5f);
            }
        }
        // Six letters exist, so index 6 gives the text "error" and does not throw.
        Assert.Equal(new[] { "A", "B", "C", "D", "E", "F", "error" }, Enumerable.Range(0, 7).Select(BalloonOptionController.LetterByIndex));

        var (runHost, _, _) = PlayAndPassTests.Snapped(null);
        using (runHost)
        {
            var balloons = EngineObject.FindFirstObjectByType<HighlightManager>()!.letterOptionsParent!.Transform;
            runHost.Step(10);
            Assert.All(Enumerable.Range(0, balloons.ChildCount), i => Assert.False(balloons.GetChild(i).GameObject.ActiveSelf));
        }
    }
}

/// <summary>
/// Both tests raise the event that a finished pass or a results screen would raise, then read the
/// counts from the creatures themselves.
/// </summary>
public class MatchStatisticsTests
{
    /// <summary>
    /// The uid is what ties a creature to its counterpart in another list, so it is all these tests
    /// need to set.
    /// </summary>
    static CharacterInstance Creature(string uid) => new() { uid = new UniqueIdentifierData(uid) };

    [Fact]
    public void ACaughtPassCountsForTheReceiversOwnCreatureAndAnIndexOutsideTheLineUpForNoOne()
    {
        using var host = new EngineHost();
        var lineUp = Enumerable.Range(0, 3).Select(i => Creature($"c{i}")).ToList();
        var list = DataAsset.Create<CharacterInstancesListSO>("line_up");
        // The asset holds the same list object as the test, so the counts can be read straight
        // from lineUp.
        list.instances = lineUp;
        var battle = DataAsset.Create<BattleDataSO>("battle");
        battle.playerCharacterInstances = list;
        var characters = new GameObject("Characters");
        // The manager is kept inactive until its battle data is set and the listening action is
        // wired.
        characters.SetActive(false);
        var manager = characters.AddComponent<CharactersManager>();
        manager._battleData = battle;
        var shooter = new GameObject("Shooter").AddComponent<ShooterManager>();
        var passes = new GameObject("Passes").AddComponent<AddPassesStatisticAction>();
        var property = DataAsset.Create<PropertySO>("passes");
        passes.shooterManager = shooter;
        passes.charactersManager = manager;
        passes.passesStatisticProperty = property;
        characters.SetActive(true);
        host.Step();

        var receiver = new GameObject("Receiver").AddComponent<Tarvik.CharacterController>();
        // The index is a position in the line-up, so 2 credits the third creature, c2.
        receiver.index = 2;
        shooter.OnQuarterbackPassFinished.Invoke(receiver);
        Assert.Equal(new[] { 0f, 0f, 1f }, lineUp.Select(c => c.GetProperty(property)));

        // With three creatures, 8 is out of range: the counts stay as they were and an error
        // naming the index is logged.
        receiver.index = 8;
        shooter.OnQuarterbackPassFinished.Invoke(receiver);
        Assert.Equal(new[] { 0f, 0f, 1f }, lineUp.Select(c => c.GetProperty(property)));
        Assert.Contains(Debug.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("index 8"));
    }

    [Fact]
    public void ShownResultsCountAMatchForTheLineUpAndPutItsObjectsInThePlayersList()
    {
        using var host = new EngineHost();
        var lineUp = new List<CharacterInstance> { Creature("a"), Creature("b") };
        // Here "a" and "b" are other objects with the same uids as in the line-up, and in the
        // opposite order, so a match by position would be caught.
        var stale = new List<CharacterInstance> { Creature("z"), Creature("b"), Creature("a") };
        var property = DataAsset.Create<PropertySO>("matches");
        var results = new GameObject("Results").AddComponent<ResultsManager>();
        var action = new GameObject("Matches").AddComponent<AddMatchesStatisticAction>();
        action._resultsManager = results;
        action._battleCharacterInstanceList = DataAsset.Create<CharacterInstancesListSO>("line_up");
        action._battleCharacterInstanceList.instances = lineUp;
        action._generalCharacterInstanceList = DataAsset.Create<CharacterInstancesListSO>("all");
        // The action gets a copy of the list, because it replaces entries in place and stale must
        // keep the old objects for comparison.
        action._generalCharacterInstanceList.instances = new List<CharacterInstance>(stale);
        action.matchesStatisticProperty = property;
        host.Step();

        results.OnShowResults.Invoke();
        var all = action._generalCharacterInstanceList.instances;
        // Entries are replaced by uid and keep their place in the players' list, while a creature
        // outside the line-up keeps both its object and its count of 0.
        Assert.Same(stale[0], all[0]);
        Assert.Same(lineUp[1], all[1]);
        Assert.Same(lineUp[0], all[2]);
        Assert.All(lineUp, c => Assert.Equal(1f, c.GetProperty(property)));
        Assert.Equal(0f, stale[0].GetProperty(property));
    }
}

public class BackArrowsTests
{
    [Fact]
    public void EveryDefenderCarriesAMarkerOnceThePlayersAreInAndTheEndOfThePlayPutsThePanelAway()
    {
        var (host, game) = PlayAndPassTests.OnThePanel();
        using var _ = host;
        // Only living defenders are taken.
        var defenders = game.charManager!.GetEnemyControllers().Where(EngineObject.IsAlive).ToList();
        Assert.NotEmpty(defenders);
        Assert.All(defenders, d =>
        {
            // Single throws on none and on several, so this also checks that a defender has
            // exactly one marker.
            var marker = d.GetComponentsInChildren<BackArrowTarget>().Single();
            Assert.Same(d.Transform, marker.Transform.Parent);
            Assert.Equal(Vector3.Zero, marker.Transform.LocalPosition);
        });
        var panel = EngineObject.FindFirstObjectByType<BackArrowsGUI>()!;
        Assert.True(panel.GameObject.ActiveSelf);
        // The play is marked as running by hand so that EndGame has a play to end.
        game.areWePlaying = true;
        game.EndGame(false, false);
        host.StepSeconds(0.5f);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}

/// <summary>
/// The level comes from a phase with a forced level, so the test can choose whether it is the one
/// the action names.
/// </summary>
public class HideArrowsTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OnlyTheNamedLevelSwitchesTheBackArrowsOff(bool named, bool visible)
    {
        using var host = new EngineHost();
        var level = DataAsset.Create<GlobalLevelSO>("named");
        var other = DataAsset.Create<GlobalLevelSO>("other");
        var phase = DataAsset.Create<TarvikPhaseDataSO>("phase");
        phase.SetForceLevel(new GlobalLevelInstance { globalLevelSO = named ? level : other });
        var holder = new GameObject("Levels");
        holder.SetActive(false);
        holder.AddComponent<GlobalLevelManager>()._phaseData = phase;
        var panel = new GameObject("BackArrows").AddComponent<BackArrowsGUI>();
        var hide = new GameObject("HideArrows");
        hide.SetActive(false);
        var action = hide.AddComponent<HideArrowsAction>();
        action.currentLevel = level;
        action.BackArrowsGUI = panel;
        // The level manager is switched on first, so the current level is known when the action is
        // enabled. No step follows, so the action has to decide on activation.
        holder.SetActive(true);
        hide.SetActive(true);
        Assert.Equal(visible, panel.GameObject.ActiveSelf);
    }
}
