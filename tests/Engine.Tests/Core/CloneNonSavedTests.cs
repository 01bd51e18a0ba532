using Engine.Core;
using Engine.Hosting;

namespace EngineTests.Core;

public class CloneNonSavedTests
{
    sealed class Holder : Component
    {
        [NonSaved] public Holder? cachedComponent;
        [NonSaved] public GameObject? cachedObject;
        [NonSaved] public List<int> scratch = new() { 1 };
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
}
