using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Starts the visual-novel engine one frame after its first frame.</summary>
public class StoryEngineInitializer : Component
{
    protected override void Start() => StartCoroutine(Initialize());

    static IEnumerator Initialize()
    {
        yield return null;
        StoryEngine.Current.InitializeAsync();
    }
}
