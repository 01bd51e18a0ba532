using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>A second after the run scene starts, its held-back objects and the stadium's toggled objects come on.</summary>
public class WorkingSceneItselfAction : Component
{
    public GameObject? objectsPack;
    public StadiumManager? stadiumManager;

    protected override void Start() => StartCoroutine(Show());

    IEnumerator Show()
    {
        yield return new WaitForSeconds(1f);
        objectsPack?.SetActive(true);
        (stadiumManager ?? StadiumManager.get)?.ActivateSceneObjects();
    }
}
