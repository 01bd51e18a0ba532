/*
 * Checks what the player sees around a fight: the dark screen and its highlights, the countdown,
 * the camera warp and the switch between cameras. The smaller pieces are built from bare objects
 * and stepped by the host, while the tests that need real wiring load a battle scene, with empty
 * teams where no fight is wanted. Much of it concerns giving things back: layers, colours, scale
 * and field of view are changed for an effect and then compared with what they should return to.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

/// <summary>The dark screen, the countdown and the camera's warp.</summary>
public class PresentationTests
{
    /// <summary>
    /// Each lamp gets its own material, because highlighting writes to the shared material and
    /// would otherwise recolour other objects that use it.
    /// </summary>
    static MeshRenderer Lamp(Color color)
    {
        var r = new GameObject("Lamp").AddComponent<MeshRenderer>();
        r.SharedMaterial = new Material(color, "lamp");
        return r;
    }

    [Fact]
    public void The_dark_screen_lights_units_slots_and_plain_objects_and_gives_all_back()
    {
        using var host = Host();
        var parts = LoadBattle(host, new List<CharacterInstance>(), new List<CharacterInstance>());
        var dark = parts.DarkScreen;
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        // An inactive child must change layer too, or its particles would be left out of the
        // highlight if they started during it. It is therefore checked on its own below.
        var hidden = unit.GameObject.Child("HiddenSparks");
        hidden.AddComponent<ParticleSystem>();
        hidden.SetActive(false);
        var slot = parts.Formations.battleFormationSlots[0];
        var lamp = Lamp(Color.FromHtml("#112233"));
        // The plain object is registered on the dark screen itself and not passed to Activate, so
        // each activation lights it.
        dark.extraObjectsToHighlight.objects.Add(new HighlightablePair { highlightable = lamp, targetColor = Color.White });

        dark.Activate(new List<IDarkScreenHighlightable> { unit, slot });
        int layer = DarkScreenLayers.Highlight;
        Assert.True(dark.blackScreenCanvas!.GameObject.ActiveSelf);
        Assert.True(dark.highlightCamera!.IsActiveAndEnabled);
        // The mask has the highlight layer's bit and no other, so this camera draws nothing but
        // lit objects.
        Assert.Equal(1 << layer, dark.highlightCamera.CullingMask);
        Assert.All(unit.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(layer, r.GameObject.Layer));
        Assert.Equal(layer, hidden.Layer);
        Assert.Equal(layer, slot.baseSpriteRenderer!.GameObject.Layer);
        Assert.Equal(Color.White, lamp.SharedMaterial!.Color);

        // A second activation adds to the first; one deactivation gives everything back.
        var other = Unit(Creature("kind_thornet"), EnemyTeam);
        dark.Activate(new List<IDarkScreenHighlightable> { other });
        // The unit, the slot and the second unit make 3. The lamp is not counted, as plain objects
        // are held in a separate bundle.
        Assert.Equal(3, dark.curentHighlightedObjects.Count);
        dark.Deactivate();
        Assert.False(dark.blackScreenCanvas.GameObject.ActiveSelf);
        Assert.Empty(dark.curentHighlightedObjects);
        // Layer 0 is where the units and the slot go back to, including those lit by the first of
        // the two activations.
        Assert.All(unit.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(0, r.GameObject.Layer));
        Assert.All(other.GetComponentsInChildren<MeshRenderer>(), r => Assert.Equal(0, r.GameObject.Layer));
        Assert.Equal(0, slot.baseSpriteRenderer.GameObject.Layer);
        // The second activation lit the plain objects again, so the lit colour is what they were given back.
        Assert.Equal(Color.White, lamp.SharedMaterial.Color);

        // The colour is put back by hand, because the double activation left the lamp white. With
        // a single activation the remembered colour is the true one, so it comes back.
        lamp.SharedMaterial.Color = Color.FromHtml("#112233");
        dark.Activate(null);
        dark.Deactivate();
        Assert.Equal(Color.FromHtml("#112233"), lamp.SharedMaterial.Color);
        // A null list is accepted: the screen still darkens, with no units highlighted.
        dark.Activate(null);
        Assert.True(dark.blackScreenCanvas.GameObject.ActiveSelf);
        Assert.Empty(dark.curentHighlightedObjects);
    }

    [Fact]
    public void Lighting_a_bundle_twice_remembers_the_lit_colours()
    {
        using var host = Host();
        var lamp = Lamp(Color.FromHtml("#112233"));
        var bundle = new HighlightableObjectBundle();
        bundle.objects.Add(new HighlightablePair { highlightable = lamp, targetColor = Color.White });
        bundle.EnableHighlight();
        // The first call stores #112233 and paints white; the second stores the white it finds.
        // Disabling therefore returns white and empties the stored colours.
        bundle.EnableHighlight();
        bundle.DisableHighlight();
        Assert.Equal(Color.White, lamp.SharedMaterial!.Color);
        Assert.Empty(bundle.colors);
    }

    [Fact]
    public void A_countdown_pops_each_object_for_its_time_then_tells()
    {
        using var host = Host();
        var countdown = new GameObject("Countdown").AddComponent<CountdownSequence>();
        int ended = 0;
        countdown.OnEndCountdown = new GameEvent();
        countdown.OnEndCountdown.AddListener(() => ended++);
        // No objects have been assigned yet, and starting in that state must not raise the end
        // event at once.
        countdown.StartCountdown();
        Assert.Equal(0, ended);

        // The items have a scale of 2, not 1, so a pop that ended on a fixed scale of 1 would be
        // noticed.
        var items = Enumerable.Range(0, 3).Select(i => { var go = new GameObject($"Item {i}"); go.Transform.LocalScale = new Vector3(2f); go.SetActive(false); return go; }).ToArray();
        countdown.sortedCountdown = items;
        countdown.countdownTime = 0.5f;
        countdown.Run();
        host.Step(2);
        Assert.True(items[0].ActiveSelf);
        // With 0.5 seconds per item, 0.55 lands just inside the second item's time. One more
        // second goes past the end of the third at about 1.5, when the event must have come once.
        host.StepSeconds(0.55f);
        Assert.False(items[0].ActiveSelf);
        Assert.True(items[1].ActiveSelf);
        host.StepSeconds(1f);
        Assert.Equal(1, ended);
        Assert.All(items, i => Assert.False(i.ActiveSelf));
        Assert.Equal(2f, items[2].Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_warp_widens_the_lens_and_comes_back_from_wherever_it_was_cut()
    {
        using var host = Host();
        var view = new GameObject("View") { Tag = Camera.MainCameraTag };
        var camera = view.AddComponent<Camera>();
        var lens = new GameObject("Lens").AddComponent<VirtualCamera>();
        // Lens and view camera both start at 50, the value each must return to.
        lens.FieldOfView = camera.FieldOfView = 50f;
        var effects = new GameObject("Effects").AddComponent<CameraEffectsAction>();
        effects.affectedCamera = lens;

        effects.StartHyperloopEffect();
        host.StepSeconds(0.3f);
        // The warp is stopped part way, and the value reached is kept so that the way back can be
        // compared with it.
        float cut = lens.FieldOfView;
        Assert.InRange(cut, 70f, 178f);
        // No brain shows the lens: the view camera shows the warp in step, up to what can still be watched.
        Assert.InRange(camera.FieldOfView, 55f, CameraEffectsAction.WidestShownFov);
        effects.StopHyperloopEffect();
        host.Step(2);
        // Two steps after the stop the lens may be at most 1 degree above the cut. A jump to the
        // full width before narrowing would fail here.
        Assert.True(lens.FieldOfView <= cut + 1f);
        host.StepSeconds(1.1f);
        Assert.False(effects.isHyperloopEffectOn);
        Assert.Equal(50f, lens.FieldOfView, 2);
        Assert.Equal(50f, camera.FieldOfView, 2);

        effects.StartHyperloopEffect();
        host.StepSeconds(1.2f);
        // Left to run, the lens reaches 179 while the view camera stops at WidestShownFov.
        Assert.Equal(179f, lens.FieldOfView, 1);
        Assert.Equal(CameraEffectsAction.WidestShownFov, camera.FieldOfView, 1);
        // A second start while on snaps back first, then widens again.
        effects.StartHyperloopEffect();
        Assert.Equal(50f, lens.FieldOfView, 2);
        Assert.True(effects.isHyperloopEffectOn);
        Assert.False(effects.endHyperloop);

        // Shown by a brain, the lens reaches the screen through it and the view camera is left alone.
        effects.InterruptHyperloopEffect();
        view.AddComponent<CameraBrain>();
        host.Step(2);
        effects.StartHyperloopEffect();
        host.StepSeconds(1.2f);
        // The view camera now reaches 179 as well, beyond WidestShownFov, because the brain passes
        // the lens on and the limit no longer applies.
        Assert.Equal(179f, camera.FieldOfView, 1);
    }

    [Fact]
    public void The_touch_camera_and_the_brain_take_turns()
    {
        using var host = Host();
        var parts = LoadBattle(host, new List<CharacterInstance>(), new List<CharacterInstance>());
        var swapping = EngineObject.FindFirstObjectByType<CameraControllersSwappingAction>()!;
        // The two controllers must not both be enabled, so each switch is checked for turning one
        // on and the other off.
        swapping.EnableTouchCamera();
        Assert.False(swapping.virtualCameraBrain!.Enabled);
        Assert.True(swapping.touchCamera!.Enabled);
        swapping.EnableVirtualCameraBrain();
        Assert.True(swapping.virtualCameraBrain.Enabled);
        Assert.False(swapping.touchCamera.Enabled);
        Assert.NotNull(parts);
    }

    [Fact]
    public void A_major_skill_darkens_all_but_its_user_its_targets_and_their_slots()
    {
        using var host = Host();
        // A fixed seed makes the random choices of the battle repeat from run to run.
        GameRandom.Seed(5);
        var dragon = FromTeam("battle_dev_allies", 0);
        var parts = LoadBattle(host, new List<CharacterInstance> { dragon, FromTeam("battle_dev_allies", 1) },
            new List<CharacterInstance> { FromTeam("battle_enemies_1", 0), FromTeam("battle_enemies_1", 1) });
        List<IDarkScreenHighlightable>? lit = null;
        // The highlighted objects are copied when a major skill executes, because the dark screen
        // empties its own list on deactivation.
        parts.Skills.OnSkillExecuted.AddListener(s =>
        {
            if (s.skillModel!.isMajorSkill) lit = parts.DarkScreen.curentHighlightedObjects.ToList();
        });
        UntilFighting(host, parts);
        Assert.True(host.StepUntil(() => lit != null, 60 * 60));
        Assert.True(parts.DarkScreen.IsActive);
        var dragonUnit = parts.Battle.battleUnits.Single(u => ReferenceEquals(u.GetCharacterInstance(), dragon));
        // The cast gives null for a unit that cannot be highlighted, and the check then fails
        // unless null was in the list.
        Assert.Contains(dragonUnit as IDarkScreenHighlightable, lit!);
        Assert.Contains(parts.Formations.GetCorrespondingSlot(dragonUnit)!, lit!);
        var enemies = parts.Battle.battleUnits.Where(u => u.GetBattleTeam() == EnemyTeam).ToList();
        Assert.All(enemies, e => Assert.Contains(e as IDarkScreenHighlightable, lit!));
        // The second ally is neither user nor target and must stay dark. Single also requires that
        // it is the one ally that is not a major dragon.
        Assert.DoesNotContain(parts.Battle.battleUnits.Single(u => u.GetBattleTeam() == PlayerTeam && !u.IsMajorDragon()) as IDarkScreenHighlightable, lit!);
        // The darkness must lift by itself once the skill is over, within 300 steps.
        Assert.True(host.StepUntil(() => !parts.DarkScreen.IsActive, 60 * 5));
    }
}
