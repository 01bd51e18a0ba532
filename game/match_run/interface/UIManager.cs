using Engine.Core;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The play's interface. The spine shows its start, touchdown and tackle messages and the results; the feedback
/// pools, combos and the final-jump arrow build on it.
/// </summary>
public class UIManager : Component
{
    public Text? messageText;
    public Text? resultsText;
    public float messageSeconds = 1.2f;
    [NonSaved] Routine? _messageRoutine;

    public void MakeStartMessage(string start) => ShowMessage(start);

    public void MakePlayMessage(string namePlay) => ShowMessage(namePlay);

    public void MakeTouchdownMessage() => ShowMessage("Touchdown!");

    public void MakeTackledMessage() => ShowMessage("Tackled!");

    /// <summary>The end of a play: the play stops and the win or lose panel shows.</summary>
    public void ShowResults(bool win)
    {
        var game = GameManager.get;
        if (game != null) game.areWePlaying = false;
        if (resultsText == null) return;
        resultsText.Content = win ? "You win!" : "You lose";
        resultsText.GameObject.SetActive(true);
    }

    void ShowMessage(string text)
    {
        if (messageText == null) return;
        messageText.Content = text;
        messageText.GameObject.SetActive(true);
        if (_messageRoutine != null) StopCoroutine(_messageRoutine);
        _messageRoutine = StartCoroutine(HideMessageLater());
    }

    System.Collections.IEnumerator HideMessageLater()
    {
        yield return new WaitForSecondsRealtime(messageSeconds);
        messageText?.GameObject.SetActive(false);
    }
}
