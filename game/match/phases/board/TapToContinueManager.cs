using System.Collections;
using Engine.Core;
using Engine.Input;
using Game.Foundation;

namespace Game.Match;

/// <summary>Shows the tap prompt, waits for a new press (one held from before does not count), hides it and calls back.</summary>
public class TapToContinueManager : Component
{
    public TapToContinueGUI? _tapToContinueGUI;

    public void ShowTapToContinue(Action? onFinish) => StartCoroutine(Tap(onFinish));

    IEnumerator Tap(Action? onFinish)
    {
        _tapToContinueGUI?.ShowPanel();
        yield return new WaitUntil(() => Input.GetMouseButtonDown(0));
        yield return null;
        _tapToContinueGUI?.HidePanel();
        onFinish?.Invoke();
    }
}

/// <summary>The tap-to-continue prompt.</summary>
public class TapToContinueGUI : ISimplePanel
{
}
