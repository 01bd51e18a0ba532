/*
 * Covers the two inputs of a skill's outcome: which damage category one element has against
 * another, and how cooldowns, power and health decide what a skill does and when it is picked. The
 * affinity tests go from the content tables to small graphs built by Graph, and then to the ports
 * that edit a node's relations. The skill tests build units through the battle test kit and add
 * only the manager they need to a fresh object. Tests that need content or scene objects open a
 * host first and dispose it at the end.
 */
using Engine.Assets;
using Engine.Core;
using Game.Battle;
using Game.Characters;
using static Game.Tests.Battle.BattleTestKit;

namespace Game.Tests.Battle;

public class AffinityAndSkillTests
{
    static ElementSO Fire => Get<ElementSO>("element_fire");
    static ElementSO Water => Get<ElementSO>("element_water");
    static ElementSO Forest => Get<ElementSO>("element_forest");

    /// <summary>
    /// Builds a graph with a single defender node. The node's relations list the attackers, and the
    /// category set on the graph is the result for each of them, so a graph reads as "these
    /// attackers do this kind of damage to that defender".
    /// </summary>
    static ElementalAffinityGraphSO Graph(string id, BattleDamageCategorySO category, ElementSO defender, params ElementSO[] attackers)
    {
        var graph = DataAsset.Create<ElementalAffinityGraphSO>(id);
        graph.elementalAffinityMultiplier = category;
        var node = graph.AddNode(new ElementNodeSO { selfElement = defender });
        foreach (var a in attackers) node.relations.Add(new PortElement { element = a });
        return graph;
    }

    [Fact]
    public void The_content_graphs_make_fire_strong_on_forest_and_weak_on_water()
    {
        using var host = Host();
        var manager = new GameObject("Affinities").AddComponent<ElementalAffinitiesManager>();
        manager.elementalAffinitiesTable = Get<ElementalAffinityTablesSO>("affinity_tables");
        Assert.Same(Get<BattleDamageCategorySO>("damage_strong"), manager.GetElementalAffinityResult(Fire, Forest)!.elementalMultiplier);
        Assert.Same(Get<BattleDamageCategorySO>("damage_weak"), manager.GetElementalAffinityResult(Fire, Water)!.elementalMultiplier);
        // Without an attacking element there is no result, even though water is a defender in the
        // content.
        Assert.Null(manager.GetElementalAffinityResult(null, Water));
    }

    [Fact]
    public void The_lookup_takes_the_first_graph_and_the_defenders_first_element_only()
    {
        using var host = Host();
        var strong = DataAsset.Create<BattleDamageCategorySO>("strong");
        var weak = DataAsset.Create<BattleDamageCategorySO>("weak");
        var manager = new GameObject("Affinities").AddComponent<ElementalAffinitiesManager>();
        manager.elementalAffinitiesTable = DataAsset.Create<ElementalAffinityTablesSO>("tables");
        manager.elementalAffinitiesTable.affinityGraphs.Add(Graph("first", weak, Water, Fire));
        // Both graphs hold fire against water, with different categories, so the result reveals
        // which graph was used. Forest against water stands only in this second graph, which shows
        // further down that the lookup does go on when the first graph has no match.
        manager.elementalAffinitiesTable.affinityGraphs.Add(Graph("second", strong, Water, Fire, Forest));

        // Water comes first in the list, so it is the defender reported; the weak category of the
        // first graph wins although the second graph would give the strong one.
        var result = manager.GetBestOfElementalAffinityResults(Fire, new List<ElementSO> { Water, Forest })!;
        Assert.Same(weak, result.elementalMultiplier);
        Assert.Same(Fire, result.attackerElement);
        Assert.Same(Water, result.deffenderElement);
        // Only the second element relates forest to water's attacker list: the first element decides.
        Assert.Null(manager.GetBestOfElementalAffinityResults(Fire, new List<ElementSO> { Forest, Water }));
        Assert.Same(strong, manager.GetBestOfElementalAffinityResults(Forest, new List<ElementSO> { Water })!.elementalMultiplier);
        // Water is a defender in both graphs but an attacker in neither, so nothing is found.
        Assert.Null(manager.GetBestOfElementalAffinityResults(Water, new List<ElementSO> { Water }));
        // A creature without elements has no elemental result instead of an index fault.
        Assert.Null(manager.GetBestOfElementalAffinityResults(Fire, new List<ElementSO>()));
        Assert.Null(manager.GetBestOfElementalAffinityResults(Fire, null));
    }

    [Fact]
    public void Arrows_drawn_into_a_node_keep_its_relations_in_step()
    {
        var graph = DataAsset.Create<ElementalAffinityGraphSO>("drawn");
        var defender = graph.AddNode(new ElementNodeSO { selfElement = DataAsset.Create<ElementSO>("defender") });
        var fire = graph.AddNode(new ElementNodeSO { selfElement = DataAsset.Create<ElementSO>("fire") });
        var water = graph.AddNode(new ElementNodeSO { selfElement = DataAsset.Create<ElementSO>("water") });
        var input = defender.GetPort(ElementNodeSO.RelationsPort, PortDirection.Input);

        // Connecting the ports is the only step taken here: the node itself must add the relation
        // and fill it with the element of the node at the other end.
        fire.GetPort(ElementNodeSO.SelfElementPort, PortDirection.Output).Connect(input);
        Assert.Same(fire.selfElement, Assert.Single(defender.relations).element);

        // A relation whose element went is dropped at the next arrow into the node.
        defender.relations[0].element = null;
        var waterOut = water.GetPort(ElementNodeSO.SelfElementPort, PortDirection.Output);
        waterOut.Connect(input);
        Assert.Same(water.selfElement, Assert.Single(defender.relations).element);

        // Taking the arrow away removes the relation as well, so no attacker stays listed without
        // a connection.
        waterOut.Disconnect(input);
        Assert.Empty(defender.relations);
        // Changing relations leaves the graph's nodes alone, and they stay in the order they were
        // added.
        Assert.Equal(new[] { defender, fire, water }, graph.ElementalNodes);
    }

    [Fact]
    public void A_cooldown_counts_down_past_zero_and_a_skill_is_usable_at_zero_or_below()
    {
        using var host = Host();
        // The skill has no owning unit, so the cooldown must work from the skill model alone.
        var skill = new SkillInstance(null, Skill("skill_thorn_volley"));
        var changes = 0;
        skill.OnSkillChangedCD.AddListener(_ => changes++);
        Assert.Equal(0, skill.GetCD());
        // A new instance starts at 0; SetCD raises it to the model's cooldown, which is 2 for this
        // skill.
        skill.SetCD();
        var seen = new List<(int, bool)> { (skill.GetCD(), skill.CheckIsOnCD()) };
        for (int i = 0; i < 4; i++)
        {
            skill.DecreaseCD();
            seen.Add((skill.GetCD(), skill.CheckIsOnCD()));
        }
        // Each pair is the counter and whether the skill is still blocked. Blocking ends at 0, and
        // the counter goes on to -1 and -2 instead of stopping, so code that reads it must not
        // expect exactly 0 for a ready skill.
        Assert.Equal(new[] { (2, true), (1, true), (0, false), (-1, false), (-2, false) }, seen);
        // One change from SetCD and four from DecreaseCD: listeners are told below zero too.
        Assert.Equal(5, changes);
    }

    [Fact]
    public void The_minor_and_major_passes_count_down_their_own_skills()
    {
        using var host = Host();
        var dragon = Unit(Creature("dragon_pyraxis", major: true, skills: new[] { "skill_ember_bolt", "skill_meteor_fall" }), PlayerTeam);
        var skills = new GameObject("Skills").AddComponent<SkillManager>();
        var minor = dragon.GetSkills().Single(s => !s.skillModel!.isMajorSkill);
        var major = dragon.GetSkills().Single(s => s.skillModel!.isMajorSkill);
        // A major skill starts its cooldown when its unit is set up.
        Assert.Equal(2, major.GetCD());
        Assert.Equal(0, minor.GetCD());
        // The major pass takes the major skill from 2 to 1 and leaves the minor one at 0; the
        // minor pass then does the reverse, taking the minor skill to -1.
        skills.ComputeAllMajorSkillCDs(new List<IBattleUnit> { dragon });
        Assert.Equal((1, 0), (major.GetCD(), minor.GetCD()));
        skills.ComputeAllMinorSkillCDs(new List<IBattleUnit> { dragon });
        Assert.Equal((1, -1), (major.GetCD(), minor.GetCD()));
    }

    [Fact]
    public void A_skills_result_is_its_power_for_the_user_times_the_users_power_multiplier()
    {
        using var host = Host();
        var calculation = new GameObject("Calculation").AddComponent<SkillsCalculationManager>();
        calculation.statsManager = Stats;
        var affinities = calculation.AddComponent<ElementalAffinitiesManager>();
        affinities.elementalAffinitiesTable = Get<ElementalAffinityTablesSO>("affinity_tables");
        calculation.elementalAffinitiesManager = affinities;
        var user = Unit(Creature("kind_magmaw", power: 10f, skills: new[] { "skill_ember_bolt" }), PlayerTeam);
        // The multiplier sits on the battle unit, not on the character instance, so Stats.GetPower
        // below does not include it and the expected value applies it once, at the end.
        user.AddAttributeMultiplier(new PropertyAmount(Stats.powerAttribute, 1.5f));
        var forest = Unit(Creature("kind_bouldrake"), EnemyTeam);
        var water = Unit(Creature("kind_crestwave"), EnemyTeam);
        var bolt = user.GetSkills()[0];

        // The forest unit is passed twice, but results are keyed by unit, so only two entries come
        // back.
        var data = calculation.CalculateSkillResult(bolt, new List<IBattleUnit> { forest, water, forest });
        // The 1f is the weight of the user's power in this skill. Both targets get the same
        // number: the affinity is reported beside the result and is not multiplied into it.
        float expected = (Skill("skill_ember_bolt").skillBasePower + Stats.GetPower(user.characterInstance!) * 1f) * 1.5f;
        Assert.Equal(2, data.GetSkillResult().Count);
        Assert.Equal(expected, data.GetSkillResult()[forest].result, 3);
        Assert.Equal(expected, data.GetSkillResult()[water].result, 3);
        Assert.Same(Get<BattleDamageCategorySO>("damage_strong"), data.GetSkillResult()[forest].elementalAffinityResult!.elementalMultiplier);
        Assert.Same(Get<BattleDamageCategorySO>("damage_weak"), data.GetSkillResult()[water].elementalAffinityResult!.elementalMultiplier);

        // With no weight on the user's power only the base power counts (times the power multiplier).
        var weightless = DataAsset.Create<SkillSO>("weightless");
        weightless.skillBasePower = 8f;
        weightless.unitPowerMultiplier = 0f;
        var result = calculation.CalculateSkillResult(new SkillInstance(user, weightless), new List<IBattleUnit> { water });
        // The base of 8 plus a power share of 0 gives 8, and the user's multiplier of 1.5 makes it
        // 12.
        Assert.Equal(12f, result.GetSkillResult()[water].result, 3);
    }

    [Fact]
    public void A_unit_at_full_health_leaves_its_healing_skills_out_unless_it_has_nothing_else()
    {
        using var host = Host();
        var selector = new GameObject("Selector").AddComponent<SkillSelector>();
        // The selector knows healing skills by this list, so it has to be filled before any pick.
        selector.healingSkills = new List<SkillSO>(Get<SkillsPoolSO>("skills_healing").GetAllSkills());
        var healer = Unit(Creature("kind_zephyrine", skills: new[] { "skill_tide_lance", "skill_mending_dew" }), PlayerTeam);
        var skills = healer.GetSkills();
        // The pick is random, so one draw would prove little; forty in a row must all avoid the
        // healing skill.
        for (int i = 0; i < 40; i++) Assert.Same(Skill("skill_tide_lance"), selector.SelectRandomUsableSkill(healer, skills)!.skillModel);

        healer.ModifyHealth(-10f);
        // With health missing, both skills are candidates. Sixty draws make it practically certain
        // that the healing one turns up at least once.
        var picked = Enumerable.Range(0, 60).Select(_ => selector.SelectRandomUsableSkill(healer, skills)!.skillModel).ToHashSet();
        Assert.Contains(Skill("skill_mending_dew"), picked);

        // The heal outweighs the 10 points lost, so the unit is at full health again when only a
        // healing skill is offered.
        healer.ModifyHealth(100f);
        var onlyHealing = skills.Where(s => s.skillModel == Skill("skill_mending_dew")).ToList();
        Assert.Same(onlyHealing[0], selector.SelectRandomUsableSkill(healer, onlyHealing));
        Assert.Null(selector.SelectRandomUsableSkill(healer, new List<SkillInstance>()));
    }
}
