using System.Collections;
using Engine.Core;

namespace Tarvik;

/// <summary>Hands over to the scene with build index 1 a frame after it starts.</summary>
public class LoadingManager : Component
{
    protected override void Start() => StartCoroutine(LoadNext());

    IEnumerator LoadNext()
    {
        yield return null;
        Runtime.Current.Scenes.LoadSceneAsync(1);
    }
}
