using System.Collections;
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The map's first phase: five frames, then every location sets itself up from its record.</summary>
public class LoadMapPhase : IPhase
{
    public MapLocationsManager? mapLocationsManager;

    public override void PhaseLogic() => StartCoroutine(Load());

    IEnumerator Load()
    {
        yield return new WaitForFrames(5);
        mapLocationsManager?.LoadLocations();
        EndPhase();
    }

    protected override void Update()
    {
        // A development shortcut: R opens the map again from its start.
        if (DeveloperTools.IsOn && Input.GetKeyDown(Key.R) && Runtime.Current.Scenes.ActiveScene is { } scene)
            Runtime.Current.Scenes.LoadScene(scene.Name);
    }
}
