/*
 * Checks how Instantiate treats fields marked NonSaved: object and component references become
 * null in the copy, while a list becomes a new empty one. Ordinary fields, such as count, are
 * still copied. The same must hold for each copy of a type and for fields inherited from a base
 * class.
 */
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class CloneNonSavedTests
{
    class Holder : Component
    {
        [NonSaved] public Holder? cachedComponent;
        [NonSaved] public GameObject? cachedObject;
        /// <summary>
        /// Starts with one item so that a copied list, or one made by this initializer, can be told
        /// from the empty list a copy must get.
        /// </summary>
        [NonSaved] public List<int> scratch = new() { 1 };
    }

    sealed class CountingHolder : Holder
    {
        public int count;
    }

    [Fact]
    public void ANonSavedObjectOrComponentStartsEmptyInACopyWhileOtherFieldsGetAFreshOne()
    {
        using var host = new EngineHost();
        var original = new GameObject("Original").AddComponent<Holder>();
        original.cachedComponent = original;
        original.cachedObject = original.GameObject;

        var copy = EngineObject.Instantiate(original);

        Assert.Null(copy.cachedComponent);
        Assert.Null(copy.cachedObject);
        Assert.NotNull(copy.scratch);
        Assert.Empty(copy.scratch);
    }

    [Fact]
    public void EveryCopyOfAKindHonoursItsNonSavedFieldsNotOnlyTheFirst()
    {
        using var host = new EngineHost();
        var template = GameObject.CreateTemplate("Template").AddComponent<CountingHolder>();
        template.count = 3;
        template.cachedComponent = template;
        template.scratch.Add(2);

        var copies = Enumerable.Range(0, 3).Select(_ => EngineObject.Instantiate(template)).ToList();
        // Writing to one copy after all three exist exposes a list shared between them: the others
        // must stay empty.
        copies[0].scratch.Add(7);

        Assert.All(copies, c => Assert.Equal(3, c.count));
        Assert.All(copies, c => Assert.Null(c.cachedComponent));
        Assert.Equal(new[] { 7 }, copies[0].scratch);
        Assert.All(copies.Skip(1), c => Assert.Empty(c.scratch));
    }
}
