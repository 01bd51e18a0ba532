/*
 * Follows what the battle HUD shows as health, cooldowns and the chosen skill change. Most tests
 * take the HUD of a unit built by the kit, change the unit or the widget, and step the host by a
 * set time, since several displays move over time. The one-layer bar and the skill button without
 * a cooldown are put together by hand on bare objects. Times and fractions are compared with small
 * tolerances, as the animations advance frame by frame.
 */
using Engine.Core;
using Engine.UI;
using Game.Battle;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class BattleDisplayTests
{
    /// <summary>
    /// Four distinct colours, so each assertion can tell which state painted a fill.
    /// </summary>
    static readonly Color Normal = Color.FromHtml("#00FF00"), Low = Color.FromHtml("#FF0000"), Up = Color.FromHtml("#0000FF"), Down = Color.FromHtml("#FFFF00");

    /// <summary>
    /// Sets the unit's own health bar up again with the colours above, a threshold of one half and
    /// a full value of max, so the numbers do not depend on the creature's health.
    /// </summary>
    static DoublePropertyBarUI Bar(CharacterBattleController unit, float max)
    {
        var bar = unit.GetHUD()!.healthBar!;
        bar.Setup(Normal, Low, Up, Down, 0.5f, max, max);
        return bar;
    }

    [Fact]
    public void A_fall_moves_the_front_bar_first_and_the_trailing_bar_half_a_time_later()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        var bar = Bar(unit, 100f);
        Assert.Equal("100 / 100", bar.healthText!.Content);
        // The move takes one second. The text and the trailing bar's colour change at once, the
        // front bar slides during the first second, and the trailing bar starts at about 1.5
        // seconds and arrives at about 2.5.
        bar.SetValue(40f, 1f);
        Assert.Equal(Down, bar.secondaryFillImage!.Color);
        Assert.Equal("40 / 100", bar.healthText.Content);
        host.StepSeconds(1f);
        Assert.Equal(0.4f, bar.primaryPropertySlider!.Value, 2);
        Assert.Equal(1f, bar.secondaryPropertySlider!.Value, 2);
        // At 1.55 seconds the trailing bar has just begun to move, and the front fill still has
        // its normal colour although it already stands at 0.4.
        host.StepSeconds(0.55f);
        Assert.True(bar.secondaryPropertySlider.Value < 1f);
        Assert.Equal(Normal, bar.fillImage!.Color);
        host.StepSeconds(1f);
        Assert.Equal(0.4f, bar.secondaryPropertySlider.Value, 2);
        // 0.4 is not above the threshold of one half: the front fill takes the other colour at the end.
        Assert.Equal(Low, bar.fillImage.Color);

        // On a rise the roles swap: the secondary bar leads to the new value and the primary one
        // follows after the same pause, done by the 2.6 seconds stepped in all.
        bar.SetValue(100f, 1f);
        Assert.Equal(Up, bar.secondaryFillImage.Color);
        host.StepSeconds(1f);
        Assert.Equal(1f, bar.secondaryPropertySlider.Value, 2);
        Assert.Equal(0.4f, bar.primaryPropertySlider.Value, 2);
        host.StepSeconds(1.6f);
        Assert.Equal(1f, bar.primaryPropertySlider.Value, 2);
        Assert.Equal(Normal, bar.fillImage.Color);
    }

    [Fact]
    public void A_hit_moves_the_units_bar()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw", health: 100f), PlayerTeam);
        var bar = unit.GetHUD()!.healthBar!;
        Assert.Equal("100 / 100", bar.healthText!.Content);
        unit.ModifyHealth(-12.5f);
        host.StepSeconds(2.5f);
        Assert.Equal("87.5 / 100", bar.healthText.Content);
        Assert.Equal(0.875f, bar.primaryPropertySlider!.Value, 2);
        Assert.Equal(0.875f, bar.secondaryPropertySlider!.Value, 2);
    }

    [Theory]
    [InlineData(350f, 100f, 3, 2)]
    [InlineData(300f, 100f, 3, 2)]
    [InlineData(80f, 100f, 0, 0)]
    [InlineData(100f, 50f, 2, 1)]
    public void Ticks_divide_the_bar_and_the_last_one_is_hidden(float value, float interval, int made, int shown)
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw"), PlayerTeam);
        var divisor = unit.GetHUD()!.healthBar!.divisor!;
        // This first call fills the bar with other ticks, so the second must clear them; leftovers
        // would raise the counts below.
        divisor.Setup(999f, 100f);
        divisor.Setup(value, interval);
        host.Step();
        Assert.Equal(made, divisor.divisors.Count);
        Assert.Equal(shown, divisor.divisors.Count(t => t.GetComponent<Image>()!.Enabled));
        Assert.Equal(made, divisor.group!.Transform.Children.Count(c => c.GameObject.ActiveSelf && c.GameObject.GetComponent<Image>() != null));
    }

    [Fact]
    public void A_one_layer_bar_jumps_to_its_value()
    {
        using var host = Host();
        var go = new GameObject("Bar");
        RectTransform.Of(go);
        var bar = go.AddComponent<PropertyBarUI>();
        bar.propertySlider = UiFactory.Slider(go);
        bar.fillImage = UiFactory.Image(go, "Fill", Color.White);
        bar.healthText = UiFactory.Label(go, "");
        // The threshold of 0.3 lies at 12 of 40: 12.5 is a share of 0.3125 and keeps the normal
        // colour, while 10 is 0.25 and takes the low one. No frame is stepped, so both must apply
        // at once.
        bar.Setup(Normal, Low, 0.3f, 40f, 40f);
        bar.SetValue(12.5f);
        Assert.Equal("12.5 / 40", bar.healthText.Content);
        Assert.Equal(12.5f / 40f, bar.propertySlider.Value, 3);
        Assert.Equal(Normal, bar.fillImage.Color);
        bar.SetValue(10f);
        Assert.Equal(Low, bar.fillImage.Color);
    }

    [Fact]
    public void The_major_skill_button_fills_over_its_cooldown_and_pulses_once_ready()
    {
        using var host = Host();
        var dragon = Unit(Creature("dragon_pyraxis", major: true, skills: new[] { "skill_grove_blessing" }), PlayerTeam);
        var hud = dragon.GetHUD()!;
        var major = dragon.GetSkills()[0];
        var fill = hud.majorSkillRepresentation!.skillFill!;
        // The fill is the part of the cooldown already served: with a cooldown of 3, the counter
        // values 3, 2, 1 and 0 give 0, 1/3, 2/3 and 1.
        Assert.Equal(3, major.GetCD());
        Assert.Equal(0f, fill.FillAmount, 3);
        major.DecreaseCD();
        Assert.Equal(1f / 3f, fill.FillAmount, 3);
        Assert.False(hud.readySkillImage!.GameObject.ActiveSelf);
        Assert.Equal(1f, hud.majorSkillButtonTransform!.LocalScale.X, 3);
        major.DecreaseCD();
        Assert.Equal(2f / 3f, fill.FillAmount, 3);
        major.DecreaseCD();
        Assert.Equal(1f, fill.FillAmount, 3);
        Assert.True(hud.readySkillImage.GameObject.ActiveSelf);
        Assert.True(hud.readyTextTransform!.GameObject.ActiveSelf);
        // Being ready shows the image and the label, but at this point neither brings up the arrow
        // nor makes the button pressable.
        Assert.False(hud.readySkillArrowImage!.GameObject.ActiveSelf);
        Assert.False(hud.majorSkillButton!.Interactable);
        // By now the label has reached its target and the button is visibly enlarged by its pulse.
        host.StepSeconds(0.8f);
        Assert.True(hud.majorSkillButtonTransform.LocalScale.X > 1.02f);
        var landed = hud.readyTextTransform.Transform.LocalPosition;
        Assert.Equal(hud.readyTextTarget!.Transform.LocalPosition, landed);
        // Staying ready starts neither the pulse nor the label's move again.
        major.DecreaseCD();
        Assert.Equal(landed, hud.readyTextTransform.Transform.LocalPosition);
        Assert.True(hud.majorSkillButtonTransform.LocalScale.X > 1.02f);
        // Starting the cooldown again must end the pulse and put the scale back to 1, not leave
        // the button at whatever size it had.
        major.SetCD();
        Assert.Equal(1f, hud.majorSkillButtonTransform.LocalScale.X, 3);
        Assert.False(hud.readySkillImage.GameObject.ActiveSelf);
        Assert.Equal(0f, fill.FillAmount, 3);
    }

    [Fact]
    public void A_major_skill_without_a_cooldown_shows_a_full_button()
    {
        using var host = Host();
        // This skill is never given a cooldown, so there is no length to divide by; the fill has
        // to be full, also for a counter below zero.
        var free = Engine.Assets.DataAsset.Create<SkillSO>("free_major");
        free.isMajorSkill = true;
        var representation = new GameObject("Major").AddComponent<MajorSkillRepresentationUI>();
        representation.skillFill = UiFactory.Image(representation.GameObject, "Fill", Color.White);
        representation.Setup(new SkillInstance(null, free));
        Assert.Equal(1f, representation.skillFill.FillAmount);
        representation.SetCD(-2);
        Assert.Equal(1f, representation.skillFill.FillAmount);
    }

    [Fact]
    public void The_roulette_of_a_single_skill_lands_on_it_every_time()
    {
        using var host = Host();
        var unit = Unit(Creature("kind_magmaw", skills: new[] { "skill_ember_bolt" }), PlayerTeam);
        var hud = unit.GetHUD()!;
        var slot = hud.skillRepresentations[0];
        var bolt = unit.GetSkills()[0];
        var highlights = 0;
        bool done = false;
        unit.MarkAttacker(bolt, unit.GetSkills(), () => done = true);
        Assert.True(hud.skillsContainer!.GameObject.ActiveSelf);
        // The loop ends with the callback or after 60 frames. Over 40 highlighted frames mean the
        // single slot stays lit nearly throughout, though there is no other skill for the
        // highlight to move to.
        for (int i = 0; i < 60 && !done; i++)
        {
            host.Step();
            if (slot.highlightImage!.GameObject.ActiveSelf) highlights++;
        }
        Assert.True(done);
        Assert.True(highlights > 40);
        // MarkAttacker opened the skill container; Unmark is what closes it, not the end of the
        // roulette.
        unit.Unmark();
        Assert.False(hud.skillsContainer.GameObject.ActiveSelf);
    }
}
