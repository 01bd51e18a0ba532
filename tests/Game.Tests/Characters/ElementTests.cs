/*
 * Checks drawing a random element other than a given one, and the empty answer an element gives
 * for label data. The draws are seeded and repeated, and the set of results is compared with the
 * expected one. Where nothing can be drawn, a null and a logged error are expected, not an
 * exception.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Game.Characters;

namespace Game.Tests.Characters;

public class ElementTests
{
    [Fact]
    public void ARandomOtherElementIsNeverTheGivenOneAndAnAbsentOneDrawsFromTheWholeList()
    {
        using var host = CharacterContent.Host();
        GameRandom.Seed(21);
        var list = CharacterContent.Get<ElementListSO>("team_elements");
        var fire = CharacterContent.Get<ElementSO>("element_fire");
        var stranger = DataAsset.Create<ElementSO>("stranger");

        // Equal sets prove two things at once: fire never came up in 200 draws, and each other
        // element did.
        var others = Enumerable.Range(0, 200).Select(_ => list.GetRandomElementExcept(fire)!).ToHashSet();
        Assert.Equal(list.elementList.Where(e => e != fire).ToHashSet(), others);
        var any = Enumerable.Range(0, 200).Select(_ => list.GetRandomElementExcept(stranger)!).ToHashSet();
        Assert.Equal(list.elementList.ToHashSet(), any);
        // Still three after 400 draws, so excluding an element must not remove it from the shared
        // list.
        Assert.Equal(3, list.elementList.Count);
    }

    /// <summary>
    /// Covers both ways to have nothing left: a list holding only the excluded element, and an
    /// empty list.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithNoOtherElementTheDrawGivesNoneAndSaysSo(bool onlyThatElement)
    {
        using var host = new EngineHost();
        var fire = DataAsset.Create<ElementSO>("fire");
        var list = DataAsset.Create<ElementListSO>("solo");
        if (onlyThatElement) list.elementList.Add(fire);

        Assert.Null(list.GetRandomElementExcept(fire));
        Assert.True(Debug.HasLogged("No element other than fire", LogLevel.Error));
        Assert.Equal(onlyThatElement ? 1 : 0, list.elementList.Count);
    }

    [Fact]
    public void AnElementsLabelDataIsAnEmptySetWithAnError()
    {
        using var host = new EngineHost();
        var fire = DataAsset.Create<ElementSO>("fire");
        var labels = fire.GetLabelData();
        Assert.Empty(labels.GetLabels());
        Assert.True(Debug.HasLogged("Elements have no label data", LogLevel.Error));
    }
}
