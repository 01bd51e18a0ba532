/*
 * Checks two places where game code hooks into the characters: the templates made for a kind that
 * has none, and the save that ends the first run. Both tests start from a host with the whole
 * content folder loaded and the game's scenes registered. The first fills a bare kind and reads
 * its templates back, while the second wires up a selection manager by hand, saves, and looks for
 * the result in the global save record.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Battle;
using Game.Characters;
using Game.Foundation;
using Game.Progression;

namespace Game.Tests.Characters;

/// <summary>What the game plugs into the characters' hooks: the battle's unit on a stage template, the city's first-run savers.</summary>
public class CharacterHooksTests
{
    static EngineHost Game()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content"));
        GameScenes.Register(host.Scenes);
        return host;
    }

    [Fact]
    public void AKindWithoutAStageTemplateGetsOneWhoseRootIsTheBattlesUnitWithAPlaceForTheFigure()
    {
        using var host = Game();
        var kind = DataAsset.Create<CharacterSO>("kind_plain");
        kind.characterName = "Plain";

        // One call fills both the battle and the city template, and they are stored on the kind
        // itself.
        CreatureSceneTemplates.Ensure(kind);

        var unit = kind.GetBattleTemplate();
        Assert.NotNull(unit);
        Assert.Same(kind.battleCharacterTemplate, unit);
        Assert.Equal("Plain Stage", unit.GameObject.Name);
        Assert.NotNull(unit.GetComponentInChildren<CharacterAvatarPlaceholder>(true));
        Assert.IsType<CityCharacterController>(kind.cityCharacterControllerTemplate);
    }

    [Fact]
    public void TheSaveThatEndsTheFirstRunWritesTheChoicesDragonAndProfile()
    {
        using var host = Game();
        // The record is read back through PersistencyManager.get, so a manager has to exist in the
        // scene before the save runs.
        new GameObject("PersistencyManager").AddComponent<PersistencyManager>();
        var manager = new GameObject("Choice").AddComponent<MainDragonSelectionManager>();
        manager.currentMainDragon = DataAsset.Create<CharacterInstancesListSO>("chosen_dragon");
        var dragon = Assets.All<CharacterSO>().First().GetInstance();
        manager.currentMainDragon.SetUnique(dragon);
        manager.playerProfiles = DataAsset.Create<PlayerProfilesListSO>("first_run_profiles");
        manager.playerProfiles.playerProfile = DataAsset.Create<PlayerProfileSO>("first_run_profile");
        var profile = PlayerManager.CreateUserProfile(manager.playerProfiles, null)!;

        manager.SaveFirstRunResult();

        var record = PersistencyManager.get!.GlobalData;
        // Single and Same together demand exactly one entry that is the chosen object itself, so
        // neither a copy nor a second entry passes.
        Assert.Same(dragon, Assert.Single(record.GetMember<CharacterInstancesPersistency>()!.characterInstances));
        Assert.Same(profile, Assert.Single(record.GetMember<PlayerProfilePersistency>()!.playerProfilesInstances));
    }
}
