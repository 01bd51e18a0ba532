using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One tip's view: the text, its outline and the background, filled from a message.</summary>
public class TipMessageControllerUI : Component
{
    public Text? _messageText;
    /// <summary>The text whose rim takes the message's outline colour.</summary>
    public Text? outline;
    public Image? backgroundImage;

    /// <summary>The text and the background and outline colours; the text keeps the colour the view gives it.</summary>
    public void Setup(TipMessageSO message)
    {
        if (_messageText != null) _messageText.Content = message.Message;
        if (backgroundImage != null) backgroundImage.Color = message.BackgroundColor;
        if (outline != null) outline.OutlineColor = message.OutlineColor;
    }

    public bool IsAvailable() => !GameObject.ActiveSelf;

    public void Enable() => GameObject.SetActive(true);

    public void Disable() => GameObject.SetActive(false);
}
