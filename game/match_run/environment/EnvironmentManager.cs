using System.Collections;
using Engine.Core;

namespace Tarvik;

/// <summary>The match scene's side of the stadium: makes sure one exists and shows its match objects while the scene is loaded.</summary>
public class EnvironmentManager : Component
{
    public GameObject? stadiumTemplate;

    protected override void Start()
    {
        if (StadiumManager.get == null && stadiumTemplate != null) EngineObject.Instantiate(stadiumTemplate).SetActive(true);
        else StadiumManager.get?.GameObject.SetActive(true);
        StartCoroutine(ShowNextFrame());
    }

    IEnumerator ShowNextFrame()
    {
        yield return null;
        StadiumManager.get?.ActivateSceneObjects();
    }

    protected override void OnDisable() => StadiumManager.get?.DeactivateSceneObjects();
}
