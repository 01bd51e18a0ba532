/*
 * Fills the closing panel from one pack and turns its button clicks into two events. Show sets the
 * buttons, texts and reward lines at once, opens the panel, then starts StarsSequence, which pops
 * the stars in over time. Each reward line is an ImageTextGUI, which works out a sprite and a
 * caption from a Specification. What a click leads to is up to the listeners of OnGoHome and
 * OnNextLevel.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;
using Game.Foundation;

namespace Game.Match;

/// <summary>The closing screen's panel: next and retry both reload the match, home goes home.</summary>
public class ChooseNextSceneGUI : ISimplePanel
{
    public Text? _levelText;
    public Text? _letterText;
    public Button? _nextButton;
    public Button? _retryButton;
    public Button? _goHomeButton;
    public GameObject? _goHome;
    public GameObject? _retry;
    public GameObject? _next;
    public List<ImageTextGUI> specificationGuis = new();
    public List<Image> starFillings = new();
    [NonSaved] public GameEvent OnGoHome = new();
    [NonSaved] public GameEvent OnNextLevel = new();

    protected override void Start()
    {
        _nextButton?.OnClick.AddListener(OnNextLevel.Invoke);
        _retryButton?.OnClick.AddListener(OnNextLevel.Invoke);
        _goHomeButton?.OnClick.AddListener(OnGoHome.Invoke);
    }

    public void Show(ChooseNextSceneGUIPack pack)
    {
        _next?.SetActive(pack._showNextButton);
        _retry?.SetActive(pack._showRetryButton);
        _goHome?.SetActive(pack._showGoHomeButton);
        if (_levelText != null) _levelText.Content = pack._levelText;
        if (_letterText != null)
        {
            // A pack without a letter shows a default instance's letter and colour, so no earlier
            // text is left standing.
            var letter = pack._letter ?? new LetterPunctuationInstance();
            _letterText.Content = letter.GetLetter();
            _letterText.Color = letter.GetColor();
            // Ends a tween left from an earlier Show, so that two of them don't drive the same
            // scale.
            Tweens.Kill(_letterText.Transform);
            _letterText.Transform.TweenScale(1.18f, 0.7f).SetEase(Ease.OutElastic);
        }
        // Lines and rewards pair up by index as far as the shorter list goes: with 4 lines and 2
        // rewards, the last 2 lines are left untouched.
        int lines = Math.Min(specificationGuis.Count, pack._specifications.Count);
        for (int i = 0; i < lines; i++) specificationGuis[i]?.Show(pack._specifications[i]);
        ShowPanel();
        StartCoroutine(StarsSequence(pack._starsData));
    }

    /// <summary>Reveals as many fillings as stars were picked, in the fillings' order.</summary>
    public IEnumerator StarsSequence(List<StarData> starsData)
    {
        yield return null;
        yield return new WaitForSeconds(0.5f);
        // Only the number of picked stars counts: with the first and third picked, the first two
        // fillings light up.
        int picked = starsData.Count(s => s != null && s._isPicked);
        for (int i = 0; i < Math.Min(picked, starFillings.Count); i++)
        {
            var filling = starFillings[i];
            if (filling == null) continue;
            filling.GameObject.SetActive(true);
            // The scale must be read before it is zeroed, since it is where the pop-in ends.
            var scale = filling.Transform.LocalScale;
            filling.Transform.LocalScale = Vector3.Zero;
            filling.Transform.TweenScale(scale, 0.7f).SetEase(Ease.OutElastic);
            yield return new WaitForSeconds(0.35f);
        }
    }
}

/// <summary>A small picture with a caption; on the closing screen, one reward line.</summary>
public class ImageTextGUI : Component
{
    public Image? image;
    public Text? text;

    public void Show(Sprite? sprite, string content)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (image != null) image.Sprite = sprite;
        if (text != null) text.Content = content;
    }

    public void Show(Specification? specification)
    {
        if (specification == null) return;
        var sprite = specification.specificationSprite ?? (specification.specification as IVisible)?.GetSprite();
        var amount = specification.specificationNumber.ToString("0", CultureInfo.InvariantCulture);
        // The specification's own text wins over the resource's name. Number 10 with "coins" gives
        // "+10 coins"; with neither text nor name, the trim leaves "+10".
        var caption = specification.specificationText ?? (specification.specification as ResourceConfigurationSO)?.GetResourceName() ?? "";
        Show(sprite, $"+{amount} {caption}".TrimEnd());
    }
}
