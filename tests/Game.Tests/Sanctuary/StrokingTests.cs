/*
 * Covers the two meanings of a drag on the stage: it turns the creature, or strokes it once
 * petting is switched on. Strokes fill the petter's gauge in proportion to the distance travelled,
 * the gauge drains over time, and SanctuaryCaressManager pays its reward while the gauge is full.
 * The tests either drag through the host's input or set the gauge directly when just the payout
 * matters. The stage's viewer and petter swap places when the tool is picked up and let go.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Economy;

namespace Game.Tests.Sanctuary;

/// <summary>Turning the creature with a drag, stroking it with the tool, and the reward of a full gauge.</summary>
public class StrokingTests
{
    /// <summary>
    /// Euler angles run from 0 to 360, so a small turn to the negative side reads as, say, 330.
    /// </summary>
    static float Yaw(SanctuaryKit kit) => kit.Stage.currentSanctuaryCharacter!.Transform.EulerAngles.Y;

    /// <summary>
    /// Each pixel adds 0.0015: 660 gives 0.99, just short of the stroke threshold; 670 gives 1.005,
    /// just past it; 1334 gives 2.001, which is capped at the full 2.
    /// </summary>
    [Theory]
    [InlineData(660f, false, false)]
    [InlineData(670f, true, false)]
    [InlineData(1334f, true, true)]
    public void TravelOverTheCreatureFillsTheGaugeWhichEmptiesInTwoSeconds(float travel, bool passesThreshold, bool full)
    {
        using var kit = new SanctuaryKit(1).Open();
        // Switches petting on directly, without picking up the tool.
        kit.Stage.SetPettingMode();
        var petter = kit.Stage.petter!;
        int strokes = 0, stops = 0;
        petter.OnPetting.AddListener(() => strokes++);
        petter.OnStopPetting.AddListener(() => stops++);
        var from = kit.OnCreature(1f);
        // One frame's travel, straight up the creature's tall pick column.
        kit.Host.Drag(from, from - new Vector2(0f, travel), 1, release: false);
        Assert.Equal(passesThreshold ? 1 : 0, strokes);
        Assert.Equal(full, petter.GetPetterValue() >= petter.GetMaxPetterValue());
        Assert.Equal(Math.Min(2f, travel * 0.0015f), petter.GetPetterValue(), 3);

        kit.Host.Input.Release();
        kit.Host.StepSeconds(2.05f);
        Assert.Equal(0f, petter.GetPetterValue());
        // The stop event comes only where a stroke was announced; a gauge that never passed the
        // threshold drains silently.
        Assert.Equal(passesThreshold ? 1 : 0, stops);
    }

    [Fact]
    public void WithoutTheToolADragTurnsTheCreatureAndWithItOnlyStrokesCount()
    {
        using var kit = new SanctuaryKit(1).Open();
        var petter = kit.Stage.petter!;
        var at = kit.OnCreature();
        kit.Host.Drag(at, at + new Vector2(60f, 0f), 6, release: false);
        // 60 pixels to the right turn the creature by -30 degrees, half a degree a pixel.
        Assert.Equal(330f, Yaw(kit), 1);
        Assert.Equal(0f, petter.GetPetterValue());
        kit.Host.Input.Release();
        kit.Host.Step();
        // Let go, it swings back by 6 % of the way each frame.
        float before = Yaw(kit) - 360f;
        kit.Host.Step();
        // Taking off 360 gives the signed angle: -30 would become -28.2. The comparison is to
        // whole degrees.
        Assert.Equal(before * 0.94f, Yaw(kit) - 360f, 0);
        kit.Host.StepSeconds(2f);
        // After 120 frames 0.94 to the power of 120 leaves far less than a tenth of a degree.
        // DeltaAngle is needed because the yaw may read just under 360.
        Assert.True(Math.Abs(Mathf.DeltaAngle(0f, Yaw(kit))) < 0.5f);

        // The tool picked up: the stage strokes and no longer turns; let go anywhere, it turns again.
        var tool = EventSystem.Current.FindInteractable(SanctuaryCaressView.ToolName)!.Value.ScreenCenter;
        kit.Host.Drag(tool, at, 6, release: false);
        Assert.True(petter.isPettingActivated);
        Assert.False(kit.Stage.viewer!.isActivated);
        kit.Host.Drag(at, at + new Vector2(300f, 0f), 6, release: false);
        // 300 pixels add up to 0.45; the lower bound leaves room for what drains away during the
        // six frames.
        Assert.True(petter.GetPetterValue() > 0.3f);
        // The same drag would have turned the creature by 150 degrees had the viewer still been
        // active.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, Yaw(kit)), 1);
        kit.Host.Input.Release();
        kit.Host.Step(2);
        Assert.False(petter.isPettingActivated);
        Assert.True(kit.Stage.viewer.isActivated);
        Assert.False(kit.Manager.sanctuaryCharacterCaressTool!.sanctuaryDraggableItem!.isCatched);
    }

    [Fact]
    public void AFullGaugeHeldForSevenSecondsPaysThreeTimes()
    {
        using var kit = new SanctuaryKit(1).Open();
        var coins = Assets.Get<ResourceConfigurationSO>(EconomyContent.Coins)!;
        var wallet = EconomyContent.PlayerWallet!;
        int before = wallet.GetResourceAmount(coins);
        var petter = kit.Stage.petter!;
        // Without the drain the gauge stays full with no input, so the payouts depend on time
        // alone.
        petter.pettingDecreaseSpeed = 0f;
        petter.acumulatedPetting = petter.maxAcumulatedPetting;
        kit.Host.StepSeconds(7f);
        var caress = kit.Find<SanctuaryCaressManager>();
        // The payout repeats while the gauge is full: three rewards within the seven seconds, not
        // one for each frame.
        Assert.Equal(before + 3 * (int)caress.reward.specificationNumber, wallet.GetResourceAmount(coins));
        Assert.True(caress.caressGUI!.resourcePanel!.GameObject.ActiveSelf);
        Assert.Equal("+5", caress.caressGUI.resourcePanel.priceText!.Content);
        Assert.Equal(2f, caress.caressGUI.slider!.Value, 2);
    }

    [Fact]
    public void AnEnergyRewardGoesToTheMainDragonWhoeverIsStroked()
    {
        using var kit = new SanctuaryKit(2).Open();
        var stats = Assets.Get<CharacterStatsManagerSO>("character_stats")!;
        var dragon = kit.Creatures[0];
        stats.SetEnergyFull(dragon);
        // Energy is taken off first so that the reward of 2 has room below the maximum.
        stats.ReduceEnergy(dragon, 5f);
        float energy = stats.GetEnergy(dragon);
        kit.Tap(SanctuaryPanelsView.NextButton);
        var caress = kit.Find<SanctuaryCaressManager>();
        // The usual reward is replaced by energy, before the gauge is filled.
        caress.reward = new Specification(stats.currentEnergyProperty, 2f);
        kit.Stage.petter!.acumulatedPetting = kit.Stage.petter.maxAcumulatedPetting;
        // A single step pays exactly once, since the first payout comes as soon as the gauge is
        // seen full.
        kit.Host.Step();
        Assert.Same(kit.Creatures[1], kit.Manager.currentCharacter);
        // The first creature of the player's list gets the energy although the second one is on
        // the stage.
        Assert.Equal(energy + 2f, stats.GetEnergy(dragon));
        Assert.Equal(stats.GetEnergy(kit.Creatures[1]), stats.GetMaxEnergy(kit.Creatures[1]));
    }
}
