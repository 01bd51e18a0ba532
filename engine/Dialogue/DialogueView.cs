/*
 * Shows the state of a DialoguePlayer with widgets built in code. Start builds them once, hidden;
 * Refresh then compares the player's state with what is on screen and writes the differences.
 * Input goes the other way: the buttons call Continue and Choose on the player, and the next
 * Refresh shows the outcome.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Dialogue;

/// <summary>
/// The dialogue box on screen: speaker, text, a continue button and one button per answer, built from the
/// interface widgets. It follows the <see cref="DialoguePlayer"/> each frame and hides when nothing plays.
/// Put it on its own object (it becomes a canvas) or under an existing canvas.
/// </summary>
public sealed class DialogueView : Component
{
    [NonSaved] GameObject? _root;
    [NonSaved] Text? _speaker;
    [NonSaved] Text? _body;
    [NonSaved] Button? _continue;
    [NonSaved] RectTransform? _choiceArea;
    [NonSaved] List<Button> _choiceButtons = new();
    /// <summary>
    /// The list instance the present answer buttons were made from, or null when they must be
    /// rebuilt on the next showing.
    /// </summary>
    [NonSaved] IReadOnlyList<DialogueChoice>? _shownChoices;

    public int SortingOrder = 50;
    public float BoxHeight = 440f;
    public float Margin = 32f;
    public string ContinueLabel = "Next ▶";
    /// <summary>The player shown; the running engine's player when null.</summary>
    [NonSaved] public DialoguePlayer? Player;

    public GameObject? Box => _root;
    public bool IsShown => _root != null && _root.ActiveSelf;
    public Text? SpeakerText => _speaker;
    public Text? BodyText => _body;
    public Button? ContinueButton => _continue;
    public IReadOnlyList<Button> ChoiceButtons => _choiceButtons;

    /// <summary>
    /// Looked up at each use, so a Player assigned after Build is followed too, by the continue
    /// button as well.
    /// </summary>
    DialoguePlayer ActivePlayer => Player ?? Runtime.Current.GetService<DialoguePlayer>();

    protected override void Start()
    {
        Build();
        Refresh();
    }

    protected override void LateUpdate() => Refresh();

    void Build()
    {
        if (_root != null) return;
        // Under an existing canvas none is added, and SortingOrder then has no effect.
        if (GetComponentInParent<Canvas>() == null)
        {
            RectTransform.Of(GameObject);
            AddComponent<Canvas>().SortingOrder = SortingOrder;
        }
        var root = UiFactory.Node(GameObject, "DialogueRoot");
        root.Stretch();
        _root = root.GameObject;

        float pad = UiTheme.Padding;
        var box = UiFactory.Panel(_root, "DialogueBox");
        var boxRect = box.RectTransform;
        boxRect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        boxRect.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so the size is given as a difference from it: a
        // margin of 32 makes the box 64 narrower.
        boxRect.SizeDelta = new Vector2(-2f * Margin, BoxHeight);
        boxRect.AnchoredPosition = new Vector2(0f, -Margin);

        float nameHeight = UiTheme.FontSize + 16f;
        _speaker = UiFactory.Label(box.GameObject, "", UiTheme.FontSize, TextAnchor.UpperLeft, UiTheme.Primary, bold: true, name: "Speaker");
        // The bottom inset leaves a strip exactly nameHeight tall below the top padding; the body
        // starts where it ends. Sizes are read once, so changing BoxHeight or Margin after Build
        // moves nothing.
        _speaker.RectTransform.Stretch(pad, pad, pad, BoxHeight - pad - nameHeight);

        float buttonHeight = UiTheme.ButtonHeight * 0.8f;
        _body = UiFactory.Label(box.GameObject, "", UiTheme.FontSize, TextAnchor.UpperLeft, name: "Body");
        _body.RectTransform.Stretch(pad, pad + nameHeight, pad, pad + buttonHeight);

        _continue = UiFactory.Button(box.GameObject, ContinueLabel, () => ActivePlayer.Continue(), "Continue", ButtonStyle.Accent);
        _continue.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-pad, -pad * 0.5f), new Vector2(UiTheme.ButtonWidth * 0.7f, buttonHeight));

        // Answers stack upwards from just above the box.
        var choices = UiFactory.Column(_root, "Choices");
        choices.ChildAlignment = TextAnchor.LowerCenter;
        choices.Padding = new RectOffset(Margin + pad);
        _choiceArea = choices.RectTransform;
        _choiceArea.Stretch(0f, 0f, 0f, BoxHeight + Margin);
        _root.SetActive(false);
    }

    void Refresh()
    {
        if (_root == null) return;
        var p = ActivePlayer;
        // A question without a prompt may open a script, when there is no line yet but answers
        // must show. A command that runs before the first line keeps the box hidden.
        bool show = p.IsPlaying && (p.CurrentLine != null || p.IsWaitingForChoice);
        if (_root.ActiveSelf != show) _root.SetActive(show);
        if (!show)
        {
            _shownChoices = null;
            return;
        }

        var line = p.CurrentLine;
        SetText(_speaker!, line?.Speaker ?? "");
        SetText(_body!, line?.Text ?? "");
        bool canContinue = p.IsWaitingForContinue && p.ContinueInputVisible;
        if (_continue!.GameObject.ActiveSelf != canContinue) _continue.GameObject.SetActive(canContinue);
        // Comparing references is enough: the player makes a new list for each question and
        // returns to the shared empty array after it.
        if (!ReferenceEquals(p.Choices, _shownChoices)) ShowChoices(p, p.Choices);
    }

    static void SetText(Text text, string content)
    {
        // Written only on change, since this runs each frame. Empty text hides the label, as for
        // narration without a speaker.
        if (text.Content != content) text.Content = content;
        bool any = content.Length > 0;
        if (text.GameObject.ActiveSelf != any) text.GameObject.SetActive(any);
    }

    void ShowChoices(DialoguePlayer p, IReadOnlyList<DialogueChoice> choices)
    {
        _shownChoices = choices;
        foreach (var b in _choiceButtons)
        {
            b.GameObject.SetActive(false);
            EngineObject.Destroy(b.GameObject);
        }
        _choiceButtons.Clear();
        for (int i = 0; i < choices.Count; i++)
        {
            // The lambda needs its own copy: a "for" variable is shared, so with three answers
            // each button would otherwise choose 3, which does not exist.
            int index = i;
            var button = UiFactory.Button(_choiceArea!.GameObject, choices[i].Text, () => p.Choose(index), $"Choice{i}");
            _choiceButtons.Add(button);
        }
    }
}
