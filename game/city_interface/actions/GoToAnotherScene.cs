using Engine.Core;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// One of the city's ways out: its button (or a tagged action) tells its listeners the city is leaving, asks the
/// scene manager for the target scene, then says the change is about to happen.
/// </summary>
public class GoToAnotherScene : Component, IActionExecutioner, ILabeled
{
    public LabelData labelData = new();
    public GameSceneSO? targetScene;
    public GameSceneEventSO? loadTemporal;
    public EmptyEventSO? onAboutToChangeScene;
    public ISimpleButton? goToButton;
    [NonSaved] public GameEvent OnChangeScene = new();

    protected override void Start() => goToButton?.OnButtonClickedEvent.AddListener(GoToAnotherSceneAction);

    public void GoToAnotherSceneAction()
    {
        OnChangeScene.Invoke();
        if (loadTemporal == null || targetScene == null) Debug.LogError($"The way out \"{Name}\" has no scene or no load request to raise");
        else loadTemporal.RaiseEvent(targetScene);
        onAboutToChangeScene?.RaiseEmptyEvent();
    }

    public void ExecuteAction() => GoToAnotherSceneAction();

    public LabelData GetLabelData() => labelData;
}
