using System.Collections;
using Engine.Core;
using Game.CityInterface;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>The way back to the city: the camera closes in on the main dragon, and a moment later the city opens.</summary>
public class MapGoToCity : Component
{
    public ISimpleButton? simpleButton;
    public GoToAnotherScene? goToAnotherScene;
    public Transform? playerrTraveller;
    public MapCameraFocus? focusCameraOnItem;
    public float targetZoom = 4;
    public float timeToFocus = 1;
    [NonSaved] bool _leaving;

    protected override void Start() => simpleButton?.OnButtonClickedEvent.AddListener(ExecuteAction);

    public void ExecuteAction()
    {
        // One way out: a second press while the camera closes in does not change the scene twice.
        if (_leaving) return;
        _leaving = true;
        StartCoroutine(Leave());
    }

    IEnumerator Leave()
    {
        if (focusCameraOnItem?.touchCamera is { } touch) touch.MinZoom = targetZoom;
        if (playerrTraveller != null) focusCameraOnItem?.FocusOn(playerrTraveller.Position, System.Numerics.Quaternion.Identity, targetZoom);
        yield return new WaitForSeconds(timeToFocus);
        // The map is only written while it is on screen: what was sent since the last save goes with it now.
        PersistencyManager.get?.SaveAll();
        goToAnotherScene?.ExecuteAction();
    }
}
