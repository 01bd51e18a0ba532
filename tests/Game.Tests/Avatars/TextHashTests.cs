/*
 * Checks that identifiers of character assets come from their content: a trait's from its name, a
 * body's from the set of its parts. TextHash.Of is the shared base, so its printed form and
 * repeatability are tested first, and the other tests compare asset identifiers with it or with
 * each other.
 */
using Engine.Assets;
using Game.Characters;

namespace Game.Tests.Avatars;

public class TextHashTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("head_horned", null)]
    [InlineData("ÜBER dragón", null)]
    public void HashesArePrintedAs32LowerCaseHexDigits(string text, string? expected)
    {
        var hash = TextHash.Of(text);
        Assert.Matches("^[0-9a-f]{32}$", hash);
        // A null expectation limits the case to the form of the hash and its repeatability.
        if (expected != null) Assert.Equal(expected, hash);
        Assert.Equal(hash, TextHash.Of(text));
    }

    [Fact]
    public void ATraitsIdentifierIsTheHashOfItsName()
    {
        var trait = DataAsset.Create<TraitSO>("x");
        // The asset is created as "x" but named "wings_bat", so a hash taken from the asset's own
        // id would be noticed.
        trait.Setup(DataAsset.Create<TraitTypeSO>("type"), "wings_bat");
        Assert.Equal("wings_bat", trait.GetTraitName());
        Assert.Equal(TextHash.Of("wings_bat"), trait.GetUniqueID());
        Assert.NotEqual(TextHash.Of("wings_stubby"), trait.GetUniqueID());
    }

    [Fact]
    public void ABodysIdentifierDependsOnItsPartsNotOnTheirOrder()
    {
        var a = DataAsset.Create<BodyPartSO>("part_a");
        var b = DataAsset.Create<BodyPartSO>("part_b");
        var c = DataAsset.Create<BodyPartSO>("part_c");
        var first = DataAsset.Create<ModularCharacterModelSO>("first");
        first.traits = new List<TraitSO> { a, b };
        var second = DataAsset.Create<ModularCharacterModelSO>("second");
        second.traits = new List<TraitSO> { b, a };
        var third = DataAsset.Create<ModularCharacterModelSO>("third");
        third.traits = new List<TraitSO> { a, c };

        // The name follows the list order (b, then a), yet the identifier below equals that of the
        // body listing a, then b.
        Assert.Equal("ModularCharacterModelSO_part_b_part_a", second.GetCollectableName());
        Assert.Equal(first.GetUniqueID(), second.GetUniqueID());
        Assert.NotEqual(first.GetUniqueID(), third.GetUniqueID());
        Assert.Matches("^[0-9a-f]{32}$", first.GetUniqueID());

        var collection = DataAsset.Create<CollectionSO>("bodies");
        collection.SetCollectables(new List<CollectableSO> { third, second });
        // The collection holds second but not first: the lookup goes by identifier, and first's
        // identifier finds its equal even behind third.
        Assert.Same(second, collection.GetCharacter(first.GetUniqueID()));
        Assert.Null(collection.GetCharacter(TextHash.Of("nothing")));
    }
}
