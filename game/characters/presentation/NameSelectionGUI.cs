/*
 * Takes the player's name from an input field, checks it and either stores it or shows why it was
 * refused. SetName is the entry point for the button and, unless forceNextPress is set, for the
 * end of editing. It runs IsAllowedName, which leaves the cause of a refusal in currentReason for
 * ShowNameNotAllowedFeedback to display. An accepted name goes into currentName, and
 * OnNameConfigured tells listeners afterwards.
 */
using System.Text.RegularExpressions;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>The player-name entry with its rule and rejection messages.</summary>
public class NameSelectionGUI : Component
{
    public GameObject? nameSettingsPanel;
    public CanvasGroup? canvasGroup;
    public NameSettingSO? nameSettings;
    public Button? setNameButton;
    public Text? nameNotAllowedText;
    public InputField? inputField;
    /// <summary>
    /// Last accepted name, empty until one passes; a refused entry is replaced by it in the field.
    /// </summary>
    public string currentName = "";
    public int minimumLetters = 4;
    public string lengthReason = "Name should be longer than 4 characters";
    public string voidReason = "Name should be filled";
    public string badWordReason = "Invalid name";
    public string onlyCharactersReason = "Only characters are allowed";
    public string currentReason = "";
    public bool forceNextPress;
    public GameEvent OnNameConfigured = new();

    /// <summary>
    /// Needs at least one character and admits ASCII letters, digits and underscore, so "Ana_7"
    /// matches while "Ana B" and "Zoë" do not.
    /// </summary>
    static readonly Regex OnlyCharacters = new("^[a-zA-Z0-9_]+$", RegexOptions.CultureInvariant);

    protected override void Start()
    {
        setNameButton?.OnClick.AddListener(SetName);
        inputField?.OnEndEdit.AddListener(_ =>
        {
            if (!forceNextPress) SetName();
        });
        if (nameNotAllowedText != null) nameNotAllowedText.Alpha = 0f;
    }

    public void Show()
    {
        if (nameSettingsPanel != null) nameSettingsPanel.SetActive(true);
        if (canvasGroup == null) return;
        canvasGroup.Alpha = 0f;
        canvasGroup.TweenFade(1f, 0.3f);
    }

    public void Hide()
    {
        if (canvasGroup == null)
        {
            nameSettingsPanel?.SetActive(false);
            return;
        }
        // The panel is switched off only once the fade has ended, or it would vanish at once.
        canvasGroup.TweenFade(0f, 0.3f).OnComplete(() => nameSettingsPanel?.SetActive(false));
    }

    public void SetName()
    {
        var text = inputField?.Text ?? "";
        if (IsAllowedName(text))
        {
            GonfigureGUIName(text);
            OnNameConfigured.Invoke();
            return;
        }
        inputField?.SetTextWithoutNotify(currentName);
        ShowNameNotAllowedFeedback();
    }

    public bool IsAllowedName(string? name)
    {
        name ??= "";
        // The first failing check sets the message, so an empty name reports voidReason although
        // it is also too short.
        if (name.Length == 0) return Reject(voidReason);
        if (name.Length < minimumLetters) return Reject(lengthReason);
        if (StringContainsBadWord(name)) return Reject(badWordReason);
        if (!StringJustContainsCharacters(name)) return Reject(onlyCharactersReason);
        return true;
    }

    bool Reject(string reason)
    {
        currentReason = reason;
        return false;
    }

    public bool StringContainsBadWord(string name) => nameSettings != null && nameSettings.StringContainsBadWord(name);

    public bool StringJustContainsCharacters(string name) => OnlyCharacters.IsMatch(name);

    public void ShowNameNotAllowedFeedback()
    {
        if (nameNotAllowedText == null) return;
        nameNotAllowedText.Content = currentReason;
        // An earlier fade still running would go on lowering the alpha of the new message. The
        // text then stays opaque for one second and fades during the next.
        Tweens.Kill(nameNotAllowedText);
        nameNotAllowedText.Alpha = 1f;
        nameNotAllowedText.TweenFade(0f, 1f).SetDelay(1f);
    }

    public void GonfigureGUIName(string name)
    {
        currentName = name;
        inputField?.SetTextWithoutNotify(name);
    }

    public string GetName() => inputField?.Text ?? "";
}
