/*
 * Checks the small city a creature carries. A load action stores the city's buildings, centred, in
 * a snapshot asset; a miniature set up with a creature and that asset copies them, adds scenery
 * for the creature's element and follows a bone of its figure. Two tests build these pieces by
 * hand and call Setup themselves. The last one loads the real battle and city scenes in turn, with
 * the snapshot asset carrying the buildings from one to the other.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;
using Engine.Rendering;
using Game.Battle;
using Game.Characters;
using Game.City;
using Game.Foundation;
using Game.Tests.Saving;

namespace Game.Tests.Characters;

public class CityMiniatureTests
{
    /// <summary>
    /// Stands in for the city's buildings manager and hands out a fixed list, so the expected
    /// positions can be worked out by hand.
    /// </summary>
    sealed class Layout(params (Vector3, GameObject?)[] buildings) : ICityBuildingsLayout
    {
        public IEnumerable<(Vector3 localPosition, GameObject? simpleTemplate)> GetBuildings() => buildings;
    }

    /// <summary>
    /// Mixes renderers with a collider and a controller, on the root and below it, so a copy that
    /// keeps more than the looks is caught at either level.
    /// </summary>
    static GameObject BuildingTemplate(string name)
    {
        var t = GameObject.CreateTemplate(name);
        t.AddComponent<MeshRenderer>().Mesh = MeshFactory.Create(MeshKind.Box, default);
        t.AddComponent<BoxCollider>();
        t.Child("Roof").AddComponent<MeshRenderer>();
        t.Child("Roof").AddComponent<BuildingController>();
        return t;
    }

    static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        return host;
    }

    /// <summary>
    /// The figure and its bone are built before the miniature is added. Another bone name gives a
    /// figure without the bone the miniature looks for.
    /// </summary>
    static (CityRepresentation miniature, Transform bone) Creature(string boneName = CityRepresentationKit.BoneName)
    {
        var root = new GameObject("Creature");
        var placeholder = root.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        var bone = placeholder.GameObject.Child("Figure").Child(boneName).Transform;
        return (CityRepresentationKit.AddTo(root), bone);
    }

    /// <summary>
    /// The element is set explicitly, because the first kind in the store may belong to any team
    /// and the scenery depends on it.
    /// </summary>
    static CharacterInstance FireCreature()
    {
        var creature = Assets.All<CharacterSO>().First().GetInstance();
        creature.SetElements(Assets.Get<ElementSO>("element_fire")!);
        return creature;
    }

    [Fact]
    public void The_snapshot_centres_the_buildings_and_the_miniature_copies_only_their_looks_on_its_bone()
    {
        using var host = Host();
        var cottage = BuildingTemplate("Cottage");
        var hall = BuildingTemplate("Hall");
        var data = DataAsset.Create<CityRepresentationDataSO>("test_city");
        var action = new GameObject("City").AddComponent<CityRepresentationDataLoadAction>();
        action.cityRepresentationData = data;
        // The centre of x 0 and 10 is 5, and both z values are 3, so the stored positions become
        // (-5, 0, 0) and (5, 0, 0).
        action.buildingsManager = new Layout((new Vector3(0f, 0f, 3f), cottage), (new Vector3(10f, 0f, 3f), hall));
        action.SaveCityRepresentation();
        Assert.Equal(new[] { new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f) }, data.placeables.Select(p => p.position));

        var (miniature, bone) = Creature();
        miniature.avatarPlaceholder = miniature.Transform.Parent!.GameObject.GetComponentInChildren<CharacterAvatarPlaceholder>();
        miniature.Setup(FireCreature(), data);
        host.Step();

        var copies = miniature.cityRepresentationContainer!.Children.Select(c => c.GameObject).ToList();
        // The clone suffix is stripped, so only the template's name and the order of the buildings
        // count.
        Assert.Equal(new[] { "Cottage", "Hall" }, copies.Select(c => c.Name.Replace("(Clone)", "", StringComparison.Ordinal).Trim()));
        Assert.Equal(new[] { -5f, 5f }, copies.Select(c => c.Transform.LocalPosition.X));
        Assert.All(copies, c => Assert.True(c.ActiveSelf));
        // Walks each copy and all its descendants: a collider or building controller left at any
        // depth fails here.
        Assert.All(copies.SelectMany(c => c.SelfAndDescendants()).SelectMany(g => g.Components), c => Assert.IsType<MeshRenderer>(c));
        // The city's own templates are as they were.
        Assert.True(cottage.ActiveSelf && hall.ActiveSelf);
        Assert.NotNull(cottage.GetComponent<BoxCollider>());
        Assert.Single(miniature.environmentContainer!.Children);

        // The miniature is moved by a step, not by the bone's setter, so the host has to step
        // before the height is compared. Raising the bone by 1 must raise the miniature by 1, to
        // three decimals.
        var before = miniature.Transform.Position;
        bone.Position += new Vector3(0f, 1f, 0f);
        host.Step();
        Assert.Equal(before.Y + 1f, miniature.Transform.Position.Y, 3);
    }

    /// <summary>
    /// Each row takes away one thing. A wrong bone name stops only the following, no element drops
    /// only the scenery, and an empty snapshot drops only the buildings.
    /// </summary>
    [Theory]
    [InlineData("Tail", "element_fire", 2, 1, false)]
    [InlineData(CityRepresentationKit.BoneName, null, 2, 0, true)]
    [InlineData(CityRepresentationKit.BoneName, "element_fire", 0, 1, true)]
    public void A_missing_bone_scenery_or_snapshot_leaves_out_only_that_part(string bone, string? element, int buildings, int scenery, bool follows)
    {
        using var host = Host();
        var data = DataAsset.Create<CityRepresentationDataSO>("test_city");
        for (int i = 0; i < buildings; i++) data.placeables.Add(new PlaceableUnit(new Vector3(i, 0f, 0f), BuildingTemplate("B" + i)));
        var (miniature, _) = Creature(bone);
        miniature.avatarPlaceholder = miniature.Transform.Parent!.GameObject.GetComponentInChildren<CharacterAvatarPlaceholder>();
        var creature = FireCreature();
        // The helper has already given it fire, so an empty list is needed to take the element
        // away.
        if (element == null) creature.SetElements(new List<ElementSO>());
        // The counts are read with no step in between, so Setup itself has to make the copies and
        // switch the constraint.
        miniature.Setup(creature, data);

        Assert.Equal(buildings, miniature.cityRepresentationContainer!.ChildCount);
        Assert.Equal(scenery, miniature.environmentContainer!.ChildCount);
        Assert.Equal(follows, miniature.parentConstraint!.constraintActive);
    }

    [Fact]
    public void The_battle_shows_on_the_players_units_the_city_last_left_and_no_buildings_before()
    {
        using var folder = new SaveFolder();
        using var host = SaveBoot.Boot(folder.Path, developerTools: true);
        var snapshot = Assets.Get<CityRepresentationDataSO>(CityRepresentationDataSO.Id)!;
        // Starts from an empty snapshot whatever the asset holds after boot, so that the first
        // battle has no buildings to show.
        snapshot.placeables.Clear();
        host.Scenes.LoadSceneAsync(BattleDevScene.Name);
        // Scenery is the sign that a miniature has been set up. Without this wait, the check for
        // zero buildings would also pass on miniatures that had not been dressed yet.
        Assert.True(host.StepUntil(() => EngineObject.FindObjectsByType<CityRepresentation>().Any(m => m.environmentContainer!.ChildCount > 0), 600));
        Assert.All(EngineObject.FindObjectsByType<CityRepresentation>(), m => Assert.Equal(0, m.cityRepresentationContainer!.ChildCount));

        host.Scenes.LoadSceneAsync(FoundationScenes.Gameplay);
        Assert.True(host.StepUntil(() => BuildingsManager.get is { buildingControllers.Count: > 0 }, 600));
        host.Step(30);
        // Taken while the city is still loaded, to compare with what the snapshot holds once the
        // city has been left.
        int buildings = BuildingsManager.get!.buildingControllers.Count;
        host.Scenes.LoadSceneAsync(BattleDevScene.Name);
        Assert.True(host.StepUntil(() => EngineObject.FindObjectsByType<CityRepresentation>().Any(m => m.cityRepresentationContainer!.ChildCount > 0), 600));

        Assert.Equal(buildings, snapshot.placeables.Count);
        var units = EngineObject.FindObjectsByType<CharacterBattleController>();
        var dressed = units.Select(u => u.GetComponentInChildren<CityRepresentation>(true)!).Where(m => m.cityRepresentationContainer!.ChildCount > 0).ToList();
        // As many units must carry buildings as there are units in the player's team. The lookup
        // above also needs a miniature on every unit, since a null would throw in the filter.
        Assert.Equal(units.Count(u => u.GetBattleTeam() == Assets.Get<BattleTeamSO>(BattleContent.PlayerTeam)), dressed.Count);
        Assert.All(dressed, m => Assert.Equal(buildings, m.cityRepresentationContainer!.ChildCount));
        Assert.All(dressed, m => Assert.True(m.parentConstraint!.constraintActive));
    }
}
