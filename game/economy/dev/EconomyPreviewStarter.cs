using System.Collections;
using Engine.Core;

namespace Game.Economy;

/// <summary>Plays one economy moment a few frames after its preview scene starts, so the screen can be looked at.</summary>
public class EconomyPreviewStarter : Component
{
    [NonSaved] public Action? moment;
    public int waitFrames = 4;

    protected override void Start() => StartCoroutine(Play());

    IEnumerator Play()
    {
        yield return new WaitForFrames(waitFrames);
        moment?.Invoke();
    }
}
