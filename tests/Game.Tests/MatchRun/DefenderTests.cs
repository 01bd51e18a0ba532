/*
 * Follows a defender through its states: chasing, leaping, missing and getting up, grabbing, or
 * being knocked away. Most tests set a defender at a chosen distance from a carrier at the origin,
 * often with its run speed at zero so that the distance holds, and then step the host until a
 * state is reached. Tackles are judged by their effect on the match too, through the fail reason,
 * the messages and whether play goes on. Two tests use full rivals, whose EnemyController sits
 * above the defender's brain, and the last class checks how a placeholder is replaced by a real
 * defender.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Tarvik;

namespace Game.Tests.MatchRun;

public class DefenderTests
{
    // The carrier stands at the origin, past its start-up grace; a defender at distance d along +x.
    static (GameManager game, DynamicMainCharacter carrier, NFLPlayerAI defender) Facing(EngineHost host, NFLPlayerAI.EnemyType kind, float d)
    {
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        // Waiting 0.8 s outlasts the carrier's 0.75 s grace. The defender is made only afterwards,
        // so it is still at distance d when the test takes over.
        host.StepSeconds(0.8f);
        var defender = MatchRunTestKit.Defender(game, kind, new Vector3(d, 0f, 0f));
        return (game, carrier, defender);
    }

    /// <summary>
    /// The four distances sit on and just beyond each limit: 1.5 is out and 1.51 in, 2.5 is in and
    /// 2.51 out.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(1.51f, true)]
    [InlineData(2.5f, true)]
    [InlineData(2.51f, false)]
    public void TheLeapRangeIsOpenBelowAndClosedAbove(float d, bool inRange)
    {
        using var host = MatchRunTestKit.Host();
        var (_, _, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, d);
        defender.minDistanceToAttack = 1.5f;
        defender.distanceToAttack = 2.5f;
        defender.runSpeed = 0f;

        // One direct update, without stepping the host, judges the distance exactly as it was set.
        defender.NormalUpdate();

        Assert.Equal(inRange, defender.playerIsInAttackRange);
    }

    /// <summary>
    /// A listed defender gets the full factor at 3 and half of it at 6. One outside the list gets
    /// 0.4 at the same distance of 6, so the list matters as well as the distance.
    /// </summary>
    [Theory]
    [InlineData(true, 3f, 1f)]
    [InlineData(true, 6f, 0.5f)]
    [InlineData(false, 6f, 0.4f)]
    public void TheSprintFactorDependsOnTheChasingListAndTheDistance(bool listed, float d, float factor)
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, d);
        if (listed) carrier.enemiesChasingList.Add(defender);

        for (int i = 0; i < 120; i++)
        {
            // The defender is put back each frame because it would otherwise close in and change
            // the very distance being tested. The 120 frames give the factor two seconds to
            // settle.
            defender.Transform.Position = new Vector3(d, 0f, 0f);
            defender.NormalUpdate();
            host.Step();
        }

        Assert.Equal(factor, defender.walkSpeedAtenuant, 2);
    }

    [Fact]
    public void AMissedLeapStunsThenTheDefenderStandsUpAndChasesAgain()
    {
        using var host = MatchRunTestKit.Host();
        // A fixed seed makes the run repeatable.
        GameRandom.Seed(3);
        var (game, carrier, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, 2.2f);
        int misses = 0;
        defender.OnFailedToCatchPlayer.AddListener(() => misses++);
        defender.runSpeed = 0f;
        Assert.True(host.StepUntil(() => defender.currentState == NFLPlayerAI.EnemyState.Jumping, 10));
        // The carrier steps aside as the leap starts: the leap lands where it stood.
        carrier.Transform.Position = new Vector3(0f, 0f, 6f);

        // Counted from the start of the leap, it is down at 0.45 s and still at 1.95 s, getting up
        // at 2.55 s and still at 4.05 s, and chasing again by 5.65 s. The checks come in pairs to
        // bound each phase from both sides.
        host.StepSeconds(0.45f);
        Assert.Equal(NFLPlayerAI.EnemyState.Shotdown, defender.currentState);
        Assert.Equal(1, misses);
        // A missed leap also gives up the defender's place in the chasing list, leaving room for
        // another.
        Assert.DoesNotContain(defender, carrier.enemiesChasingList);
        host.StepSeconds(1.5f);
        Assert.Equal(NFLPlayerAI.EnemyState.Shotdown, defender.currentState);
        host.StepSeconds(0.6f);
        Assert.Equal(NFLPlayerAI.EnemyState.StandingUp, defender.currentState);
        host.StepSeconds(1.5f);
        Assert.Equal(NFLPlayerAI.EnemyState.StandingUp, defender.currentState);
        host.StepSeconds(1.6f);
        Assert.Equal(NFLPlayerAI.EnemyState.Chasing, defender.currentState);
        Assert.False(carrier.isDead);
    }

    [Fact]
    public void AnOrdinaryTackleLosesThePlayAsKilled()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, 4f);

        // The carrier never moves, so the defender has 240 frames, four seconds, to cover the
        // distance and bring it down.
        Assert.True(host.StepUntil(() => game.IsPlayDecided, 240));

        Assert.True(carrier.isDead);
        Assert.False(game.isWin);
        Assert.Equal(NFLPlayerAI.EnemyState.Dragging, defender.currentState);
        Assert.Equal("KILLED", game.GetFailReason());
        Assert.True(game.uiManager!.tackledMessage!.GameObject.ActiveSelf);
        Assert.Equal("Tackled!", game.uiManager.tackledMessage.Content);
    }

    [Fact]
    public void AGiantKillsDuringItsFallAndTheReasonSaysGiants()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, giant) = Facing(host, NFLPlayerAI.EnemyType.Giant, 1.9f);
        giant.runSpeed = 0f;

        Assert.True(host.StepUntil(() => giant.canKillPlayer, 5));
        Assert.Equal(NFLPlayerAI.EnemyState.StandingUp, giant.currentState);
        // Half a second in, the fall can still kill. The giant is then moved onto the carrier, as
        // its speed of zero would never bring it there, and a few frames let the contact register.
        host.StepSeconds(0.5f);
        giant.Transform.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(3);

        Assert.True(carrier.isDead);
        Assert.Equal("KILLED_BY_GIANTS", game.GetFailReason());
    }

    [Fact]
    public void AGiantsTouchAfterTheFirstSecondOfItsFallDoesNotKill()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier, giant) = Facing(host, NFLPlayerAI.EnemyType.Giant, 1.9f);
        giant.runSpeed = 0f;
        int ended = 0;
        giant.OnFailedToCatchPlayer.AddListener(() => ended++);

        Assert.True(host.StepUntil(() => giant.canKillPlayer, 5));
        // 1.1 s is just past the one second in which the fall is deadly. The end of that window
        // counts as one failed catch, and the same touch that kills in the test above now does
        // nothing.
        host.StepSeconds(1.1f);
        Assert.False(giant.canKillPlayer);
        Assert.Equal(1, ended);
        giant.Transform.Position = new Vector3(0.5f, 0f, 0f);
        host.Step(3);

        Assert.False(carrier.isDead);
        Assert.True(game.areWePlaying);
    }

    [Theory]
    [InlineData(NFLPlayerAI.EnemyType.Runner)]
    [InlineData(NFLPlayerAI.EnemyType.FastRunner)]
    [InlineData(NFLPlayerAI.EnemyType.Giant)]
    [InlineData(NFLPlayerAI.EnemyType.Static)]
    public void AFeveredCarrierIsNeverGrabbedAndKnocksTheDefenderAway(NFLPlayerAI.EnemyType kind)
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        // Long enough to outlast the whole test, at most 300 frames plus 1.5 s, so the fever
        // cannot run out before the contact.
        carrier.feverDuration = 30f;
        host.StepSeconds(0.8f);
        carrier.InitFever();
        // Running at the defender, so even a giant lying where it fell is touched.
        host.Input.KeyDown(Engine.Input.Key.W);
        var defender = MatchRunTestKit.Defender(game, kind, new Vector3(5f, 0f, 0f));
        int hits = 0;
        // Both events feed one counter, so the check below asks only that at least one of them
        // reported the hit.
        game.charManager!.OnEnemyHit.AddListener(() => hits++);
        defender.OnHit.AddListener(() => hits++);

        host.StepUntil(() => defender.currentState == NFLPlayerAI.EnemyState.Eliminated, 300);
        // The extra time shows that the defender stays eliminated and does not get up again.
        host.StepSeconds(1.5f);

        Assert.Equal(NFLPlayerAI.EnemyState.Eliminated, defender.currentState);
        Assert.False(carrier.isDead);
        Assert.True(game.areWePlaying);
        Assert.True(hits >= 1);
        Assert.StartsWith("Hit", game.uiManager!.currentHitComboText!.Content);
    }

    [Fact]
    public void OnceThePlayIsOverEveryDefenderFreezes()
    {
        using var host = MatchRunTestKit.Host();
        var (game, _, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, 8f);
        host.StepSeconds(0.5f);
        game.areWePlaying = false;
        // State and position are captured right after play stops and compared exactly a second
        // later, so the slightest drift fails.
        var (state, position) = (defender.currentState, defender.Transform.Position);

        host.StepSeconds(1f);

        Assert.Equal(state, defender.currentState);
        Assert.Equal(position, defender.Transform.Position);
    }

    [Fact]
    public void ADraggingRivalPutsBothHandsOnThePointItHolds()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        host.StepSeconds(0.8f);
        var kinds = MatchRunTestKit.Get<Game.Characters.CharacterModelListSO>("rival_formation_kinds").characters;
        var formation = EngineObject.Instantiate(FormationTemplates.RivalFormation(kinds, MatchTuning.Current));
        // Only a rival in the NORMAL state is taken from the formation, since the test needs one
        // that goes after the carrier at once.
        var rival = formation.GetComponentsInChildren<EnemyController>().First(e => e.state == EnemyController.EnemyControllerState.NORMAL);
        var brain = rival.Character!;
        rival.Transform.Position = new Vector3(4f, 0f, 0f);
        // The rival was instantiated here by hand, so it also has to be entered in the character
        // manager's list.
        game.charManager!._enemyPlayers.Add(rival);
        Assert.Equal(2, brain.handsOnDragPoint.Count);
        var arms = brain.handsOnDragPoint.Select(h => h.Bone!).ToList();
        var hands = arms.Select(a => a.Children.First(c => c.Name.StartsWith("hand", StringComparison.OrdinalIgnoreCase))).ToList();
        // Each hand feels the carrier for the defender.
        Assert.All(hands, h => Assert.True(h.GetComponent<CollisionDetector>() != null && h.GetComponent<Engine.Physics.SphereCollider>() is { IsTrigger: true }));

        Assert.True(host.StepUntil(() => brain.currentState == NFLPlayerAI.EnemyState.Dragging, 240));
        // Two more frames after the grab let the arms be posed before their direction is read.
        host.Step(2);
        var held = brain.attachedLimb!;
        Assert.Contains(held, carrier.dragPoints);
        for (int i = 0; i < 2; i++)
        {
            // Directions are compared, not positions: a point beyond the arm's length still passes
            // as long as the arm aims at it. A dot product of 0.99 allows about 8 degrees.
            var reach = Vector3.Normalize(hands[i].Position - arms[i].Position);
            var wanted = Vector3.Normalize(held.Position - arms[i].Position);
            Assert.True(Vector3.Dot(reach, wanted) > 0.99f, $"{arms[i].Name} reaches {reach}, the point is {wanted}");
        }
    }

    [Fact]
    public void ARivalLinemanSwitchedOffSitsThePlayOutUntilItIsBack()
    {
        using var host = MatchRunTestKit.Host();
        var (_, _, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, 6f);
        var rival = defender.GetComponent<EnemyController>()!;
        rival.state = EnemyController.EnemyControllerState.FIGHT_FORMATION;
        var beaten = MatchRunTestKit.LonePlayer(new Vector3(0f, 0f, 20f));
        // An opponent without stamina counts as beaten, which is what lets the rival leave its
        // formation fight once it is active.
        beaten.Stamina = 0f;
        rival.SetNemesis(beaten);
        // Pushed away and out of sight, as a push ring leaves a lineman.
        rival.GameObject.SetActive(false);
        // Half a second switched off must neither log an error nor advance the state. The change
        // to NORMAL comes only after the object is back, within 1.6 s.
        host.Step(30);
        Assert.DoesNotContain(Debug.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(EnemyController.EnemyControllerState.FIGHT_FORMATION, rival.state);
        rival.GameObject.SetActive(true);
        host.StepSeconds(1.6f);
        Assert.Equal(EnemyController.EnemyControllerState.NORMAL, rival.state);
    }

    [Fact]
    public void ALimbTouchingTheCarrierGrabsItThoughTheBodyDoesNot()
    {
        using var host = MatchRunTestKit.Host();
        var (_, _, defender) = Facing(host, NFLPlayerAI.EnemyType.Runner, 1.3f);
        // With no running and no turning, the hand stays where it is placed below.
        defender.runSpeed = 0f;
        defender.updateRotation = false;
        defender.normalRotationSpeed = 0f;
        // A hand held out toward the carrier, as far as the body is from it: only the hand can touch.
        defender.Transform.Rotation = Mathf.LookRotation(-Vector3.UnitX);
        var limb = defender.GameObject.Child("Hand");
        // The body is 1.3 from the carrier and the hand reaches 1 toward it, so the hand's centre
        // is 0.3 away. It is placed after the rotation because turning the parent later would
        // swing it off that spot.
        limb.Transform.Position = defender.Transform.Position - new Vector3(1f, 0f, 0f);
        var grip = limb.AddComponent<Engine.Physics.SphereCollider>();
        grip.IsTrigger = true;
        grip.Radius = 0.15f;
        // The trigger collider alone must not grab. Only when the detector is added below does the
        // touch reach the defender, which ties the grab to that component.
        host.Step(5);
        Assert.Equal(NFLPlayerAI.EnemyState.Chasing, defender.currentState);

        limb.AddComponent<CollisionDetector>();
        Assert.True(host.StepUntil(() => defender.currentState == NFLPlayerAI.EnemyState.Dragging, 30));
    }
}

/// <summary>
/// Checks that a marker instantiated from a template is swapped within one step for a defender of
/// the kind it names, keeping the marker's position and parent.
/// </summary>
public class DefenderPlaceholderTests
{
    [Fact]
    public void APlaceholderBecomesACopyOfItsKindsTemplateWhereItStood()
    {
        using var host = MatchRunTestKit.Host();
        var (game, _) = MatchRunTestKit.OpenField(host, new Vector3(-20f, 0f, 0f));
        var holder = new GameObject("Holder");
        var template = GameObject.CreateTemplate("Placeholder");
        template.Transform.Position = new Vector3(3f, 0f, -2f);
        var marker = template.AddComponent<NFLPlayerAI>();
        marker.isPlaceholder = true;
        marker.behaviourType = NFLPlayerAI.EnemyType.FastRunner;

        EngineObject.Instantiate(template, holder.Transform, true);
        host.Step();

        // Exactly one defender may remain under the holder, so the placeholder itself has to be
        // gone by now and not merely hidden next to its replacement.
        var made = Assert.Single(holder.GetComponentsInChildren<NFLPlayerAI>());
        Assert.False(made.isPlaceholder);
        Assert.Equal(NFLPlayerAI.EnemyType.FastRunner, made.behaviourType);
        // The run speed has to match the fast runner's template, which shows that the result was
        // copied from there and is not the marker with its flag cleared.
        Assert.Equal(game.charManager!.GetFasterEnemyTemplate()!.runSpeed, made.runSpeed);
        Assert.Equal(new Vector3(3f, 0f, -2f), made.Transform.Position);
    }
}
