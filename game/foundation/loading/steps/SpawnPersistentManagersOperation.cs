using System.Collections;
using Engine.Core;

namespace Game.Foundation;

/// <summary>
/// Brings up the scene of persistent managers. A failure shows its text, stops the start-up here and offers a
/// restart from the first scene.
/// </summary>
public class SpawnPersistentManagersOperation : LoadingOperation
{
    public const string FailureText = "Global managers failed to load";

    public ISimplePanel? restartPanel;

    protected override void Start() => restartPanel?.panelConfigurartion.closeButton?.OnClick.AddListener(Restart);

    protected override void OnOperationStart() => StartCoroutine(Spawn());

    IEnumerator Spawn()
    {
        yield return null;
        PersistentManagersLoader.Initialize(EndOperation, Fail);
    }

    void Fail()
    {
        OperationDescription = FailureText;
        if (restartPanel != null && !restartPanel.IsShowing()) restartPanel.ShowPanel();
    }

    static void Restart() => Runtime.Current.Scenes.LoadSceneAsync(0, LoadSceneMode.Single);

    protected override void OnEndOperation() { }
}
