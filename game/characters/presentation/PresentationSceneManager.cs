/*
 * Plays the presentation units in list order from a coroutine begun in Start, then raises the load
 * event for the next scene. Each unit receives a callback, and the coroutine waits until it has
 * been called before moving on. SkipSequence, reached by the space key in the editor or by the dev
 * panel's button, instead has the units apply their results and raises the same event.
 */
using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Runs the presentation's steps one after another, then asks for the next scene.</summary>
public class PresentationSceneManager : Component, IDevGuiDrawer
{
    public GameSceneEventSO? loadGameSceneEvent;
    public GameSceneSO? gameScene;
    public List<PresentationSceneSequenceUnit> _sequenceUnits = new();

    protected override void OnEnable() => DevGui.Register(this);

    protected override void OnDisable() => DevGui.Unregister(this);

    protected override void Start() => StartCoroutine(RunSequence());

    IEnumerator RunSequence()
    {
        yield return null;
        // Iterates over a copy, so changing _sequenceUnits during the run cannot break the
        // enumeration.
        foreach (var unit in _sequenceUnits.ToList())
        {
            if (unit == null) continue;
            // Declared inside the loop, so a late callback from one unit cannot release the wait
            // of the next.
            bool done = false;
            unit.ExecuteSequence(() => done = true);
            yield return new WaitUntil(() => done);
        }
        LoadScene();
    }

    protected override void Update()
    {
        // An editor shortcut in the original tools; kept for development builds.
        if (Application.IsEditor && Input.GetKeyDown(Key.Space)) SkipSequence();
    }

    public void LoadScene() => loadGameSceneEvent?.RaiseEvent(gameScene);

    public void SkipSequence()
    {
        foreach (var unit in _sequenceUnits) unit?.SkipSequence();
        LoadScene();
    }

    public virtual string GetToolName() => "Skip Choose Dragon [PRESS SPACE]";

    public virtual void DrawTool()
    {
        if (DevGui.Button("Skip sequence[PRESS SPACE]")) SkipSequence();
    }

    public void OnDevGui()
    {
        DevGui.Label(GetToolName());
        DrawTool();
    }
}
