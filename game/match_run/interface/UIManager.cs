using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The play's interface: its start, play-name, touchdown, tackle and hit messages, the results, and the swinging
/// arrow of the final jump with its three grade messages.
/// </summary>
public class UIManager : Component
{
    public Text? messageText;
    public Text? resultsText;
    public float messageSeconds = 1.2f;
    /// <summary>The final jump's grade messages: perfect, normal, bad.</summary>
    public Text[] indicatorFeedbackMessages = Array.Empty<Text>();
    public GameObject? endGamePanel;
    public Transform? indicatorArrow;
    public Text? passPercentageText;
    [NonSaved] Routine? _messageRoutine;

    public void MakeStartMessage(string start) => ShowMessage(start);

    public void MakePlayMessage(string namePlay) => ShowMessage(namePlay);

    public void MakeTouchdownMessage() => ShowMessage("Touchdown!");

    public void MakeTackledMessage() => ShowMessage("Tackled!");

    public void MakeHitMessage(bool rightside) => ShowMessage("Hit!");

    public void MakeInterceptMessage() => ShowMessage("Intercepted!");

    public void MakeIncompleteMessage() => ShowMessage("Incomplete!");

    public void MakeReceptionMessage() => ShowMessage("Reception!");

    public void MakeBadReceptionMessage() => ShowMessage("Bad reception");

    public void MakePerfectReceptionMessage() => ShowMessage("Perfect reception!");

    /// <summary>The pass bonus: the progress of the catch near the point the receiver was picked at.</summary>
    public void ShowBonusPercentagePanel(float percentage, Vector3 coords)
    {
        if (passPercentageText == null) return;
        passPercentageText.Content = ((int)MathF.Round(percentage)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        passPercentageText.Color = GetColorFromPercentage(percentage);
        // Screen points run from the bottom left; the panel is placed from the canvas's bottom left as well.
        passPercentageText.RectTransform.Place(Vector2.Zero, new Vector2(coords.X, coords.Y), new Vector2(240f, 90f));
        passPercentageText.GameObject.SetActive(true);
    }

    public void HideBonusPercentagePanel() => passPercentageText?.GameObject.SetActive(false);

    /// <summary>Red while the catch is far off, yellow half way, green once it is sure.</summary>
    public static Color GetColorFromPercentage(float value) =>
        value >= 100f ? Color.FromHtml("#22C55E") : value >= 50f ? Color.FromHtml("#FACC15") : Color.FromHtml("#F87171");

    /// <summary>The end of a play: the play stops and the win or lose panel shows.</summary>
    public void ShowResults(bool win)
    {
        var game = GameManager.get;
        if (game != null) game.areWePlaying = false;
        if (resultsText == null) return;
        resultsText.Content = win ? "You win!" : "You lose";
        resultsText.GameObject.SetActive(true);
    }

    /// <summary>Shows the final jump's arrow, swinging.</summary>
    public void ShowArrowIndicator()
    {
        if (endGamePanel == null) return;
        endGamePanel.SetActive(true);
        endGamePanel.Transform.LocalScale = Vector3.One;
        if (indicatorArrow?.GameObject.GetComponent<ArrowSwing>() is { } swing) swing.Enabled = true;
    }

    /// <summary>
    /// Freezes the arrow where it stands and, unless <paramref name="ignoreAnimation"/>, grades the final jump by
    /// its angle; the panel shrinks away half a second later.
    /// </summary>
    public void StopArrow(bool ignoreAnimation)
    {
        if (!ignoreAnimation && indicatorArrow != null)
            GameManager.get?.shooter?.character?.SetEndingAnimation(GetZAngleFromIns(indicatorArrow));
        if (indicatorArrow?.GameObject.GetComponent<ArrowSwing>() is { } swing) swing.Enabled = false;
        endGamePanel?.Transform.TweenScale(Vector3.Zero, 0.25f).SetDelay(0.5f).SetUpdate(true);
        if (CheckDevice.isNewDevice()) VibrationManager.Get.HeavyHaptic();
    }

    /// <summary>The transform's turn about z in degrees, in (−180, 180].</summary>
    public static float GetZAngleFromIns(Transform transform)
    {
        float z = transform.LocalEulerAngles.Z % 360f;
        if (z < 0f) z += 360f;
        return z > 180f ? z - 360f : z;
    }

    /// <summary>Shows one of the final jump's grade messages.</summary>
    public void ShowFeedbackMessage(int index)
    {
        if (index < 0 || index >= indicatorFeedbackMessages.Length || indicatorFeedbackMessages[index] == null) return;
        indicatorFeedbackMessages[index].GameObject.SetActive(true);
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
