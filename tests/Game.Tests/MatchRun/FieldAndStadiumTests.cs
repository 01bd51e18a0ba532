/*
 * Covers the match's surroundings: the cameras, the shadows, push rings and cones on the field,
 * the rivals' shirts and the stadium. The tests either build a bare engine host with only the
 * objects they need, or open a field with a carrier through the test kit and drive it with key
 * presses and stepped time. Expected values are positions, states and time limits read after the
 * steps, so the order of setting up, stepping and checking matters throughout.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Game.Match;
using Tarvik;

namespace Game.Tests.MatchRun;

/// <summary>
/// The tests here share one pattern: fix the rig's target or offset, step the host, then compare
/// the rig's position with target plus offset.
/// </summary>
public class CameraTests
{
    [Fact]
    public void SettingUpACameraLeavesOnlyItAtTheHighPriority()
    {
        using var host = new EngineHost();
        var manager = new GameObject("Cameras").AddComponent<Tarvik.CameraManager>();
        var a = new GameObject("A").AddComponent<VirtualCamera>();
        var b = new GameObject("B").AddComponent<VirtualCamera>();

        manager.SetupCamera(a);
        // Setting up the camera that is already in use must not lower it: it stays at 10 until
        // another one takes over.
        manager.SetupCamera(a);
        Assert.Equal(10, a.Priority);
        manager.SetupCamera(b);

        Assert.Equal(0, a.Priority);
        Assert.Equal(10, b.Priority);
        Assert.Same(b, manager._latestUsedVirtualCamera);
    }

    /// <summary>
    /// The rig sits exactly at carrier plus offset after a single frame, with no easing in from its
    /// old place.
    /// </summary>
    [Fact]
    public void ANewPlayOpensOnItsCarrierAndTheRigFreezesOnceThePlayIsOver()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(-20f, 0f, 3f));
        var rig = FollowCamera.get!;
        game.charManager!.SetCurrentCharacter(carrier.GetComponent<Tarvik.CharacterController>()!);
        host.Step();
        var offset = new Vector3(rig.xOffset, rig.yOffset, rig.zOffset);
        Assert.Equal(carrier.Transform.Position + offset, rig.Transform.Position);

        // Holding W gets the carrier running, and after a second of it the rig has marked the play
        // as started.
        host.Input.KeyDown(Key.W);
        host.StepSeconds(1f);
        Assert.True(rig.gameStarted);
        game.EndGame(false, false);
        var frozen = rig.Transform.Position;
        // Moves the target and asks for a full lerp, so a rig that still followed would be certain
        // to leave its frozen position.
        carrier.Transform.Position += new Vector3(5f, 0f, 0f);
        rig.SetLerpToOne();
        host.StepSeconds(1.2f);

        Assert.Equal(frozen, rig.Transform.Position);
    }

    [Fact]
    public void ThePlaysStartEasesTheOffsetFromItsOpeningValueInHalfASecond()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LoadRunTurn(host);
        var rig = FollowCamera.get!;
        Assert.Equal(-2.8f, rig.xOffset);

        rig.ChangeInitialOffset();
        // Halfway through the easing the offset must lie strictly past -2.8 but not beyond
        // offsets[1].X, which is the lower number.
        host.StepSeconds(0.25f);
        Assert.InRange(rig.xOffset, rig.offsets[1].X, -2.8f - 0.01f);
        // Brings the total to 0.55 s, just over the half second, so the offset must equal the
        // final value exactly.
        host.StepSeconds(0.3f);

        Assert.Equal(rig.offsets[1].X, rig.xOffset);
    }

    [Fact]
    public void WhileTheBallTravelsALongFrameMakesTheRigJumpToItsTarget()
    {
        using var host = MatchRunTestKit.Host();
        var (_, carrier) = MatchRunTestKit.OpenField(host, new Vector3(-10f, 0f, 0f));
        var rig = FollowCamera.get!;
        rig.AssignCameraTarget(carrier.Transform, false);
        rig.isSwitchingCharacters = true;
        // A frame of 0.2 s is long enough to push the lerp factor to 1 or more.
        host.FrameDelta = 0.2f;
        rig.Transform.Position = Vector3.Zero;

        host.Step();

        // The raw factor may exceed 1, so it is clamped before the comparison; a clamped 1 means
        // the rig lands on its target in one frame.
        Assert.Equal(1f, Math.Clamp(rig.finalLerp, 0f, 1f));
        Assert.Equal(carrier.Transform.Position + new Vector3(rig.xOffset, rig.yOffset, rig.zOffset), rig.Transform.Position);
    }

    [Fact]
    public void WithoutATargetTheRigStaysAndThePlayIsNotMarkedStarted()
    {
        using var host = MatchRunTestKit.Host();
        var game = MatchRunTestKit.LoadRunTurn(host);
        var rig = FollowCamera.get!;
        // Cleared after loading and before StartGame, so the play runs for ten frames with nothing
        // to follow.
        rig.targetToFollow = null;
        var at = rig.Transform.Position;
        game.StartGame();

        host.Step(10);

        Assert.Equal(at, rig.Transform.Position);
        Assert.False(rig.gameStarted);
    }
}

public class FieldItemTests
{
    /// <summary>
    /// The scale falls in a straight line from 1 on the ground to 0.25 at a height of 0.7 and stays
    /// there: at 0.35, half of the 0.75 drop is gone, leaving 0.625.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.35f, 0.625f)]
    [InlineData(0.7f, 0.25f)]
    [InlineData(3f, 0.25f)]
    public void AShadowShrinksWithHeight(float height, float scale) => Assert.Equal(scale, ShadowController.ScaleAt(height), 3);

    [Fact]
    public void AShadowStaysOnTheGroundUnderItsLeapingDefender()
    {
        using var host = MatchRunTestKit.Host();
        var (game, _) = MatchRunTestKit.OpenField(host, new Vector3(-20f, 0f, 0f));
        // Placed one unit above the standing height of 0, which is beyond the 0.7 where the shadow
        // stops shrinking.
        var defender = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, new Vector3(0f, 1f, 4f));
        defender.currentState = NFLPlayerAI.EnemyState.Jumping;
        game.areWePlaying = false;
        var shadow = defender.GetComponentInChildren<ShadowController>()!;

        host.Step();

        // The ground is at -1 when a standing player's centre is at 0, so the shadow lies 0.01
        // above it and keeps the defender's X and Z.
        Assert.Equal(new Vector3(0f, -0.99f, 4f), shadow.Transform.Position);
        // The factor 0.25 shows in Y and Z.
        Assert.Equal(new Vector3(2f, 0.25f, 0.25f), shadow.Transform.LocalScale);
    }

    [Fact]
    public void APushRingBlowsEachDefenderAwayOnceAndOnlyByItsBody()
    {
        using var host = MatchRunTestKit.Host();
        var (game, _) = MatchRunTestKit.OpenField(host, new Vector3(-20f, 0f, 0f));
        game.areWePlaying = false;
        var pushed = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, new Vector3(0f, 0f, 0f));
        var limbOnly = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, new Vector3(0f, 0f, 2.5f));
        // With the capsule off, the small sphere on the child is the only part of this defender
        // that the ring can touch.
        limbOnly.GetComponent<CapsuleCollider>()!.Enabled = false;
        var limb = limbOnly.GameObject.Child("Limb").AddComponent<SphereCollider>();
        limb.Radius = 0.4f;
        host.Step();

        var ring = FieldItems.PushRing(new Vector3(0f, 0f, 1f), new Vector3(0f, 2f, 6f));
        // Several frames of overlap, yet the ring's record of affected bodies must still hold one
        // entry.
        host.Step(3);

        Assert.Equal(NFLPlayerAI.EnemyState.Eliminated, pushed.currentState);
        Assert.Single(ring.alreadyAffectedBodies);
        Assert.NotEqual(NFLPlayerAI.EnemyState.Eliminated, limbOnly.currentState);
        // The ring stops pushing before it disappears: its collider is off by now, and the object
        // itself goes inactive within the next half second.
        host.StepSeconds(0.3f);
        Assert.False(ring.GetComponent<Collider>()!.Enabled);
        // Its push done, the ring does not stay on the field.
        host.StepSeconds(0.5f);
        Assert.False(ring.GameObject.ActiveSelf);
    }

    [Fact]
    public void AFeverBurstsOutAsAPushRingAheadOfTheCarrier()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, Vector3.Zero);
        // Ahead of the carrier, out of its reach: only the ring gets there.
        var ahead = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, carrier.Transform.Position + carrier.Transform.Forward * 4f);
        // The same distance as the defender ahead, so only the direction separates the two
        // outcomes.
        var behind = MatchRunTestKit.Defender(game, NFLPlayerAI.EnemyType.Runner, carrier.Transform.Position - carrier.Transform.Forward * 4f);
        host.Step();
        Assert.Null(EngineObject.FindFirstObjectByType<GodPush>());

        carrier.InitFever();
        host.Step(3);
        var ring = EngineObject.FindFirstObjectByType<GodPush>()!;
        // The push is 6 along the carrier's forward and 3 upwards; a carrier facing +X would give
        // (6, 3, 0).
        Assert.Equal(carrier.Transform.Forward * 6f + new Vector3(0f, 3f, 0f), ring.directionForce);
        Assert.Equal(NFLPlayerAI.EnemyState.Eliminated, ahead.currentState);
        Assert.NotEqual(NFLPlayerAI.EnemyState.Eliminated, behind.currentState);
    }

    [Fact]
    public void AConeStandsAgainstAnOrdinaryCarrierAndFliesFromAFeveredOne()
    {
        using var host = MatchRunTestKit.Host();
        var (game, carrier) = MatchRunTestKit.OpenField(host, new Vector3(-2f, 0f, 0f), topSpeed: 3f);
        var level = new GameObject("Level");
        FieldItems.AddCones(level);
        var cone = level.GetComponentsInChildren<ConeBehaviour>().OrderBy(c => Vector3.Distance(c.Transform.Position, carrier.Transform.Position)).First();
        // Puts the carrier 1.5 units short of the nearest cone on the same line, so that running
        // along +X meets it head on.
        carrier.Transform.Position = cone.Transform.Position + new Vector3(-1.5f, 0f, 0f) with { Y = 0f };
        var at = cone.Transform.Position;
        host.Input.KeyDown(Key.W);
        host.StepSeconds(2f);
        Assert.False(cone.Thrown);
        Assert.Equal(at, cone.Transform.Position);
        Assert.True(carrier.Transform.Position.X < at.X, "the cone is in the way");

        // W is still held from the first run; backing off gives the carrier a fresh approach to
        // the same cone.
        carrier.Transform.Position -= new Vector3(1.5f, 0f, 0f);
        host.Step();
        // Set before InitFever and far longer than the half-second run, so the fever cannot run
        // out before the cone is reached.
        carrier.feverDuration = 10f;
        carrier.InitFever();
        host.StepSeconds(0.5f);
        Assert.True(cone.Thrown);
        // A thrown cone is taken off the field a little over two seconds later, and hitting it
        // does not end the play.
        host.StepSeconds(2.1f);
        Assert.False(cone.GameObject.ActiveSelf);
        Assert.True(game.areWePlaying);
    }
}

public class RivalShirtTests
{
    [Fact]
    public void ShirtNumbersRunFromTenToNinetyNineAndNamesComeFromBothLists()
    {
        using var host = new EngineHost();
        // A fixed seed makes the draws repeatable, so the test cannot fail by chance from one run
        // to the next.
        GameRandom.Seed(11);
        var rival = new GameObject("Rival").AddComponent<EnemyController>();
        var numbers = new HashSet<int>();
        var given = new HashSet<string>();
        var surnames = new HashSet<string>();
        // With 102 first names, 5000 draws give each about 49 chances to appear, enough to expect
        // complete coverage of both lists and of the 90 numbers.
        for (int i = 0; i < 5000; i++)
        {
            rival.SetShirtElements(null);
            numbers.Add(rival.ShirtNumber);
            // Relies on one space between the two names: a list entry holding a space would be cut
            // short here and the sets would differ.
            var parts = rival.ShirtName!.Split(' ');
            given.Add(parts[0]);
            surnames.Add(parts[1]);
        }

        // Range takes a start and a count, so this is 10 to 99.
        Assert.Equal(Enumerable.Range(10, 90), numbers.Order());
        Assert.Equal(102, EnemyController.characterModelName.Count);
        Assert.Equal(99, EnemyController.characterModelLastName.Count);
        Assert.Equal(EnemyController.characterModelName.ToHashSet(), given);
        Assert.Equal(EnemyController.characterModelLastName.ToHashSet(), surnames);
    }

    /// <summary>
    /// Both halves start from FOLLOW_WINGS with no wing point assigned; only the enabled flag
    /// decides whether the update falls back to NORMAL.
    /// </summary>
    [Fact]
    public void AWingRunnerWithoutAWingPointPlaysNormallyAndADisabledRivalKeepsItsMode()
    {
        using var host = new EngineHost();
        var rival = new GameObject("Rival");
        rival.AddComponent<NFLPlayerAI>();
        var shell = rival.AddComponent<EnemyController>();
        shell.state = EnemyController.EnemyControllerState.FOLLOW_WINGS;

        shell.IsEnabled = false;
        shell.UpdateBehaviour();
        Assert.Equal(EnemyController.EnemyControllerState.FOLLOW_WINGS, shell.State);
        shell.IsEnabled = true;
        shell.UpdateBehaviour();
        Assert.Equal(EnemyController.EnemyControllerState.NORMAL, shell.State);
    }
}

public class StadiumTests
{
    /// <summary>
    /// Builds a team whose materials are separate objects, so that the check by reference can tell
    /// which one a cluster received.
    /// </summary>
    static Game.Characters.ElementSO Team(int materials)
    {
        var team = Engine.Assets.DataAsset.Create<Game.Characters.ElementSO>($"team{materials}");
        for (int i = 0; i < materials; i++) team.stadiumMaterials.Add(new Material(Color.White, $"m{i}"));
        return team;
    }

    /// <summary>
    /// Pairs go by index up to the shorter list: with 3 materials and 5 clusters the last two
    /// clusters keep their original, and with 5 and 3 the last two materials go unused.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 3)]
    public void ClustersTakeTheTeamsMaterialsAsFarAsBothGo(int materials, int clusters)
    {
        using var host = new EngineHost();
        var stadium = new GameObject("Stadium").AddComponent<StadiumManager>();
        var original = new Material(Color.Black, "original");
        for (int i = 0; i < clusters; i++)
        {
            var r = new GameObject($"r{i}").AddComponent<MeshRenderer>();
            r.SharedMaterial = original;
            stadium._orderedRendererClustersToColor.Add(new MaterialsCluster { renderers = new List<MeshRenderer> { r } });
        }
        var team = Team(materials);

        stadium.SetStadiumColors(team);

        for (int i = 0; i < clusters; i++)
        {
            var got = stadium._orderedRendererClustersToColor[i].renderers[0].SharedMaterial;
            Assert.Same(i < materials ? team.stadiumMaterials[i] : original, got);
        }
    }

    [Fact]
    public void OneStadiumForEveryMatchSceneItsMatchObjectsShownOnlyWhileOneIsLoaded()
    {
        using var host = MatchRunTestKit.Host();
        MatchRunTestKit.LoadRunTurn(host);
        host.Step(2);
        var stadium = StadiumManager.get!;
        Assert.All(stadium._toogleSceneObjects, o => Assert.True(o.ActiveSelf));

        // The stadium outlives the match scene it came with; only its match objects are hidden.
        host.Scenes.UnloadSceneAsync(RunTurnScene.Name);
        host.Step(2);
        Assert.True(EngineObject.IsAlive(stadium));
        Assert.All(stadium._toogleSceneObjects, o => Assert.False(o.ActiveSelf));

        // Loaded additively, so the surviving stadium stays and the scene must reuse it instead of
        // adding a second one.
        host.LoadScene(RunTurnScene.Name, Engine.Core.LoadSceneMode.Additive);
        host.Step(2);
        Assert.Single(EngineObject.FindObjectsByType<StadiumManager>(true));
        Assert.All(stadium._toogleSceneObjects, o => Assert.True(o.ActiveSelf));
    }
}
