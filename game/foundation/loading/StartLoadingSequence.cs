/*
 * Chains the start-up steps through callbacks: each step receives a callback that advances
 * currentOperationIndex and starts the next one. A step that does not reach EndOperation therefore
 * holds the whole sequence, and IsRunning stays true until the index passes the end of the list.
 * An empty list finishes at once with LastText.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Runs the start-up steps strictly one after another, showing the current step's description.</summary>
public class StartLoadingSequence : Component
{
    public const string FirstText = "Loading";
    public const string LastText = "Last loading...";

    public LoadingManager? loadignManager;
    public List<LoadingOperation> loadingOperations = new();
    public int currentOperationIndex;

    bool _running;

    public bool IsRunning => _running;

    /// <summary>True while a loading sequence of the loaded scenes has steps left to run.</summary>
    public static bool IsStartUpRunning() => FindObjectsByType<StartLoadingSequence>(true).Any(s => s.IsRunning);

    protected override void Start()
    {
        foreach (var op in loadingOperations)
        {
            var step = op;
            step.OnTextUpdated.AddListener(() => SetText(step.operationDescription));
        }
        SetText(FirstText);
        currentOperationIndex = 0;
        _running = true;
        TryNextLoadingOperation();
    }

    public void TryNextLoadingOperation()
    {
        if (currentOperationIndex < loadingOperations.Count)
        {
            var op = loadingOperations[currentOperationIndex];
            SetText(op.operationDescription);
            // The callback runs inside the step's EndOperation, before its OnEndOperation. Steps
            // that end at once nest their calls instead of returning here between steps.
            op.StartOperation(() =>
            {
                currentOperationIndex++;
                TryNextLoadingOperation();
            });
            return;
        }
        SetText(LastText);
        _running = false;
    }

    /// <summary>
    /// Runs the list again from the first step without adding the text listeners a second time.
    /// </summary>
    public void SequenceLoaoding()
    {
        currentOperationIndex = 0;
        _running = true;
        TryNextLoadingOperation();
    }

    void SetText(string text) => loadignManager?.SetText(text);
}
