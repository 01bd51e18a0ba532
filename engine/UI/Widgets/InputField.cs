/*
 * Holds the text of a one-line field and edits it from the frame's typed characters while focused.
 * Selection drives the focus: OnSelect starts an edit and OnDeselect, Enter or loss of
 * interactability ends it. Text changes go through SetText, which limits the length, redraws and
 * notifies, while Refresh and UpdateCaret push the state to the optional text, placeholder and
 * caret components.
 */
using System.Numerics;
using System.Text;
using Engine.Core;
using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text box: a tap focuses it, typed characters are added at the end (up to CharacterLimit when
/// above zero), Backspace removes the last one, Enter raises OnSubmit then OnEndEdit; tapping elsewhere ends
/// the edit (OnEndEdit). The placeholder shows while it is empty; the caret blinks after the text.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    [SaveField] string _text = "";
    public string Placeholder = "";
    public int CharacterLimit;
    public Text? TextComponent;
    public Text? PlaceholderComponent;
    public Graphic? Caret;
    public GameEvent<string> OnValueChanged = new();
    public GameEvent<string> OnSubmit = new();
    public GameEvent<string> OnEndEdit = new();

    [NonSaved] float _focusTime;

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    void SetText(string? value, bool notify)
    {
        value ??= "";
        // Cuts from the end: with a limit of 3, "abcd" is stored as "abc". The comparison below
        // uses the cut text, so typing into a full field raises no event.
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == _text) return;
        _text = value;
        Refresh();
        if (notify) OnValueChanged.Invoke(_text);
    }

    /// <summary>Gives the field the keyboard, as a tap would.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        EventSystem.Current.SetSelected(GameObject);
        // Covers the case where SetSelected did not lead to OnSelect; if it did, the field is
        // already focused and this is skipped.
        if (!IsFocused) OnSelect();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        // EndEdit comes first: it clears IsFocused, so a deselect caused by the next line finds no
        // edit to end and OnEndEdit is raised once. The selection is cleared only if it is still
        // here, which keeps a choice made by an OnEndEdit listener.
        EndEdit();
        if (EventSystem.Current.SelectedGameObject == GameObject) EventSystem.Current.SetSelected(null);
    }

    public void OnSelect()
    {
        if (!IsInteractable() || IsFocused) return;
        IsFocused = true;
        // The blink is measured from here, so the caret starts lit.
        _focusTime = Time.UnscaledTime;
        Refresh();
    }

    public void OnDeselect()
    {
        if (IsFocused) EndEdit();
    }

    void EndEdit()
    {
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Being disabled drops the focus without raising OnEndEdit; the text typed so far stays.
        if (IsFocused) IsFocused = false;
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var typed = Engine.Input.Input.InputString;
        if (typed.Length > 0)
        {
            // The frame's characters are gathered and stored in one go, so OnValueChanged is
            // raised at most once for them.
            var sb = new StringBuilder(_text);
            foreach (var c in typed)
            {
                if (c == '\b') { if (sb.Length > 0) sb.Length--; continue; }
                if (char.IsControl(c)) continue;
                // At the limit the rest of the frame's input is dropped: "ab" plus a typed "cde"
                // with limit 3 gives "abc".
                if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
                sb.Append(c);
            }
            SetText(sb.ToString(), true);
        }
        if (Engine.Input.Input.GetKeyDown(Key.Backspace) && _text.Length > 0) SetText(_text[..^1], true);
        if (Engine.Input.Input.GetKeyDown(Key.Enter))
        {
            // OnSubmit runs while the field is still focused; if its listener has already ended
            // the edit, DeactivateInputField does nothing.
            OnSubmit.Invoke(_text);
            DeactivateInputField();
            return;
        }
        UpdateCaret();
    }

    void Refresh()
    {
        if (TextComponent != null && !TextComponent.IsDestroyed)
        {
            // Rich text is switched off so that typed markup shows as plain characters.
            TextComponent.RichText = false;
            TextComponent.Content = _text;
        }
        if (PlaceholderComponent != null && !PlaceholderComponent.IsDestroyed)
        {
            if (Placeholder.Length > 0) PlaceholderComponent.Content = Placeholder;
            PlaceholderComponent.Enabled = _text.Length == 0 && !IsFocused;
        }
        UpdateCaret();
    }

    void UpdateCaret()
    {
        if (Caret == null || Caret.IsDestroyed) return;
        // One-second cycle, lit for the first 0.55 s: 2.3 s after focus it is on, at 2.7 s off.
        // Unscaled time keeps it blinking when game time is paused.
        bool blinkOn = ((Time.UnscaledTime - _focusTime) % 1f) < 0.55f;
        Caret.Enabled = IsFocused && blinkOn;
        if (!IsFocused || TextComponent == null) return;
        var layout = TextComponent.Layout;
        var rt = Caret.RectTransform;
        float x = 0, y = 0, h = TextComponent.FontSize * TextLayout.LineHeightFactor;
        if (layout.Lines.Count > 0)
        {
            var line = layout.Lines[^1];
            x = line.X + line.Width;
            y = line.Y;
            h = line.Height;
        }
        // The caret sits in the text's rectangle, or beside the text under the same parent.
        var textRt = TextComponent.RectTransform;
        var parent = rt.ParentRect;
        var offset = parent != null && parent != textRt && textRt.ParentRect == parent
            ? textRt.LayoutRect.Position - parent.LayoutRect.Position
            : Vector2.Zero;
        // With anchors and pivot at zero, AnchoredPosition counts from the parent's own corner, as
        // the offset above does.
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.Pivot = Vector2.Zero;
        // The width follows the font but stays at 2 or more: size 20 gives 1.6, raised to 2, and
        // size 40 gives 3.2.
        rt.SizeDelta = new Vector2(Math.Max(2f, TextComponent.FontSize * 0.08f), h);
        rt.AnchoredPosition = offset + new Vector2(x + 1f, y);
    }
}
