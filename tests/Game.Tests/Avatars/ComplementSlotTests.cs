/*
 * Checks how complements, such as a cap or a cape, are attached to a body: AddComplement puts a
 * copy in the slot for the complement's type, and instantiatedComplementsCollection holds what is
 * shown, keyed by that type. The tests build complements in code, add or remove them on a spawned
 * body, and look at the collection and the slot's children. The last one goes through a creature's
 * SetupAvatar instead.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Game.Characters;

namespace Game.Tests.Avatars;

public class ComplementSlotTests
{
    /// <summary>
    /// Call this only after the kit exists, because the complement type is looked up among the
    /// loaded assets.
    /// </summary>
    static ComplementInstance Complement(string id, string typeId, string objectName)
    {
        var model = DataAsset.Create<ComplementModelSO>(id);
        model.complementType = Assets.Get<ComplementTypeSO>(typeId);
        var template = GameObject.CreateTemplate(objectName);
        // The offset makes the zero position asserted later meaningful: it shows that placing the
        // copy in its slot resets what the template carried.
        template.Transform.LocalPosition = new Vector3(3f, 3f, 3f);
        model.complementTemplate = template;
        return new ComplementInstance { complementModel = model };
    }

    [Fact]
    public void ASecondComplementOfATypeReplacesTheFirstInItsSlot()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var cap = Complement("cap", "complement_type_head", "Cap");
        var crown = Complement("crown", "complement_type_head", "Crown");
        var cape = Complement("cape", "complement_type_back", "Cape");

        body.AddComplement(cap);
        body.AddComplement(cape);
        // The crown shares the head type with the cap and so takes its place, while the cape in
        // between has another type and must survive.
        body.AddComplement(crown);
        kit.Host.Step();

        var headSlot = body.complementSlots.Single(s => s.slotName == "HeadSlot").slot!;
        Assert.Equal("HeadSlot", headSlot.Name);
        var shown = body.instantiatedComplementsCollection[crown.complementModel!.complementType!];
        Assert.Same(headSlot, shown.Transform.Parent);
        Assert.Equal(Vector3.Zero, shown.Transform.LocalPosition);
        // Matching by prefix still works if the copy's name gains a suffix. Cap is also a prefix
        // of Cape, so only the head slot's children are searched.
        Assert.DoesNotContain(headSlot.Children, c => c.Name.StartsWith("Cap", StringComparison.Ordinal));
        Assert.Equal(2, body.instantiatedComplementsCollection.Count);
        Assert.Equal("BackSlot", body.instantiatedComplementsCollection[cape.complementModel!.complementType!].Transform.Parent!.Name);
    }

    [Fact]
    public void RemovingAComplementOfATypeNotShownDoesNothing()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var cap = Complement("cap", "complement_type_head", "Cap");
        var cape = Complement("cape", "complement_type_back", "Cape");
        body.AddComplement(cap);

        // The cape was never added, and its type differs from the cap's, so the cap must remain.
        body.RemoveComplement(cape);
        kit.Host.Step();
        Assert.False(body.instantiatedComplementsCollection[cap.complementModel!.complementType!].IsDestroyed);

        body.RemoveComplement(cap);
        kit.Host.Step();
        Assert.Empty(body.instantiatedComplementsCollection);
        Assert.Empty(body.complementSlots.Single(s => s.slotName == "HeadSlot").slot!.Children);
    }

    [Fact]
    public void ABodyWithoutASlotOfTheTypeShowsNothing()
    {
        using var kit = new AvatarTestKit();
        var body = ModularCharacterGenerator.BuildAndSpawn(AvatarTestKit.Model())!;
        var stray = Complement("tail_ribbon", "complement_type_head", "Ribbon");
        // This type is created on the spot, so no slot of the body refers to it.
        stray.complementModel!.complementType = DataAsset.Create<ComplementTypeSO>("complement_type_tail");

        body.AddComplement(stray);

        Assert.Empty(body.instantiatedComplementsCollection);
        // The whole body is searched, inactive objects included, so a ribbon attached outside any
        // slot would be caught too.
        Assert.DoesNotContain(body.GameObject.GetComponentsInChildren<Transform>(true), t => t.Name.StartsWith("Ribbon", StringComparison.Ordinal));
    }

    [Fact]
    public void ACreaturesComplementsAreShownOnItsFigure()
    {
        using var kit = new AvatarTestKit();
        var creature = AvatarTestKit.Creature(AvatarTestKit.Kind(), AvatarTestKit.Team());
        var cape = Complement("cape", "complement_type_back", "Cape");
        // The cape is listed before SetupAvatar, which has to carry it over to the figure, as the
        // test makes no AddComplement call.
        creature.complements.Add(cape);

        var avatar = creature.SetupAvatar(AvatarTestKit.Stage())!;

        var shown = avatar.ModularCharacterInstance!.instantiatedComplementsCollection[cape.complementModel!.complementType!];
        Assert.Equal("BackSlot", shown.Transform.Parent!.Name);
    }
}
