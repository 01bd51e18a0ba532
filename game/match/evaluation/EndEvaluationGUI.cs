using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game;

/// <summary>
/// The evaluation screen of a won play: slides in, reveals the counters one by one with their badges, fills the
/// bar while the number counts up, then moves the number down and reveals the letter (confetti for the best one).
/// </summary>
public class EndEvaluationGUI : IShowHideSimplePanel
{
    public float delay = 0.25f;
    public float letterScale = 2f;
    public float delayConfetti = 0.7f;
    public List<EndEvaluationItemSlot> endEvaluationSlots = new();
    public EndEvaluationSlider? _endEvaluationSlider;
    public GameObject? _letterGlow;
    public Text? _letter;
    public LetterPunctuationModelSO? _bestLetter;
    public List<ParticleSystem> _confettiList = new();
    public GameEvent OnFinishSlider = new();

    protected override void Start() => _endEvaluationSlider?.OnFinish.AddListener(OnFinishSlider.Invoke);

    public void ShowEvaluation(EndEvaluationDataSO endEvaluationPack)
    {
        StopAllCoroutines();
        ShowPanel(() => { if (IsActiveAndEnabled) StartCoroutine(Reveal(endEvaluationPack)); });
    }

    IEnumerator Reveal(EndEvaluationDataSO pack)
    {
        pack.items.Sort((a, b) => a.GetOrder().CompareTo(b.GetOrder()));
        for (int i = 0; i < pack.items.Count && i < endEvaluationSlots.Count; i++)
        {
            endEvaluationSlots[i].Show(pack.items[i]);
            yield return new WaitForSeconds(delay);
        }
        _endEvaluationSlider?.ShowBar(pack);
    }

    public void HideEvaluation()
    {
        StopAllCoroutines();
        HidePanel(() =>
        {
            _endEvaluationSlider?.ResetEndEvaluation();
            foreach (var slot in endEvaluationSlots) slot.Hide();
            ResetLetter();
        });
    }

    public void SetDownPercentageText() => _endEvaluationSlider?.SetDownPercentageText();

    public void SetLetter(LetterPunctuationInstance letterInstance)
    {
        if (_letter == null) return;
        _letter.Content = letterInstance.GetLetter();
        _letter.Color = letterInstance.GetColor();
        if (_bestLetter != null && ReferenceEquals(letterInstance.GetModel(), _bestLetter) && IsActiveAndEnabled) StartCoroutine(Confetti());
        _letterGlow?.SetActive(true);
        _letter.Transform.TweenScale(new Vector3(letterScale), 0.7f).SetEase(Ease.InOutElastic);
    }

    IEnumerator Confetti()
    {
        foreach (var confetti in _confettiList)
        {
            confetti?.Play();
            yield return new WaitForSeconds(delayConfetti);
        }
    }

    public void ResetLetter()
    {
        _letterGlow?.SetActive(false);
        if (_letter == null) return;
        Tweens.Kill(_letter.Transform);
        _letter.Transform.LocalScale = Vector3.Zero;
    }
}

/// <summary>One counter's place on the evaluation screen.</summary>
public class EndEvaluationItemSlot : Component
{
    public EndEvaluationItemGUI? _endEvaluationItem;

    protected override void Awake() => _endEvaluationItem?.GameObject.SetActive(false);

    public void Show(EndEvaluationItemInstance instance)
    {
        if (_endEvaluationItem == null) return;
        _endEvaluationItem.GameObject.SetActive(true);
        _endEvaluationItem.Setup(instance);
    }

    public void Hide() => _endEvaluationItem?.GameObject.SetActive(false);
}

/// <summary>A counter on the evaluation screen: name, icon and score with its badge.</summary>
public class EndEvaluationItemGUI : Component
{
    public Text? _evaluationName;
    public EndEvaluationItemScoreTextGUI? _scoreText;
    public Image? _spriteRepresentation;

    public void Setup(EndEvaluationItemInstance instance)
    {
        if (_evaluationName != null) _evaluationName.Content = instance.GetName();
        if (_spriteRepresentation != null && instance.GetSprite() != null) _spriteRepresentation.Sprite = instance.GetSprite();
        _scoreText?.Setup(instance);
    }
}

/// <summary>The score of one counter and the badge its result earns: S above the target, A on it, F at none, then B, C, D by how far short.</summary>
public class EndEvaluationItemScoreTextGUI : Component
{
    public Text? _endEvaluationScore;
    public GameObject? _score_S;
    public GameObject? _score_A;
    public GameObject? _score_B;
    public GameObject? _score_C;
    public GameObject? _score_D;
    public GameObject? _score_F;
    public Color _badColor = new(1f, 1f, 1f, 1f);
    public Color _goodColor = new(0f, 1f, 0f, 1f);

    protected override void Awake()
    {
        foreach (var badge in Badges()) badge?.SetActive(false);
    }

    IEnumerable<GameObject?> Badges() => new[] { _score_S, _score_A, _score_B, _score_C, _score_D, _score_F };

    public void Setup(EndEvaluationItemInstance instance)
    {
        if (_endEvaluationScore != null)
        {
            _endEvaluationScore.Content = instance.GetScoreText();
            _endEvaluationScore.TweenColor(instance.IsComplete() ? _goodColor : _badColor, 0.3f);
        }
        foreach (var badge in Badges()) badge?.SetActive(false);
        GetBadge(instance.currentElements, instance.maxElements)?.SetActive(true);
    }

    public GameObject? GetBadge(int count, int maximum) => BadgeLetter(count, maximum) switch
    {
        "S" => _score_S,
        "A" => _score_A,
        "B" => _score_B,
        "C" => _score_C,
        "D" => _score_D,
        _ => _score_F,
    };

    public static string BadgeLetter(int count, int maximum)
    {
        if (count > maximum) return "S";
        if (count == maximum) return "A";
        if (count == 0) return "F";
        if (maximum - count == 2) return "C";
        if (maximum - count == 1) return "B";
        return "D";
    }
}

/// <summary>The percentage bar: fills to the target while its number counts up, then the number moves down.</summary>
public class EndEvaluationSlider : Component
{
    public Slider? _slider;
    public Image? _image;
    public Text? _percentage;
    public Transform? upPlaceholder;
    public Transform? downPlaceholder;
    public float scaleText = 1f;
    public GameEvent OnFinish = new();

    protected override void Start()
    {
        if (_percentage != null) scaleText = _percentage.Transform.LocalScale.X;
    }

    public void ShowBar(EndEvaluationDataSO endEvaluationPack)
    {
        int reach = (int)MathF.Floor(endEvaluationPack._targetPercentage);
        if (_image == null)
        {
            UpdateTextPercentage(reach);
            OnFinish.Invoke();
            return;
        }
        Tweens.Kill(_image);
        _image.TweenFill(endEvaluationPack._targetPercentage / 100f, endEvaluationPack._time)
            .OnUpdate(() => UpdateTextPercentage(Math.Max(0f, Math.Min(_image.FillAmount * 100f, reach))))
            .OnComplete(() =>
            {
                UpdateTextPercentage(Math.Max(0f, Math.Min(_image.FillAmount * 100f, reach)));
                OnFinish.Invoke();
            });
    }

    public void UpdateTextPercentage(float value)
    {
        if (_percentage != null) _percentage.Content = value.ToString("0.", CultureInfo.InvariantCulture) + "%";
    }

    public void SetDownPercentageText()
    {
        if (_percentage == null || downPlaceholder == null) return;
        _percentage.Transform.TweenMove(downPlaceholder.Position, 0.15f);
        _percentage.Transform.TweenScale(new Vector3(0.7f), 0.3f).SetEase(Ease.OutQuint);
    }

    public void ResetEndEvaluation()
    {
        if (_image != null)
        {
            Tweens.Kill(_image);
            _image.FillAmount = 0f;
        }
        UpdateTextPercentage(0f);
        if (_percentage == null) return;
        Tweens.Kill(_percentage.Transform);
        if (upPlaceholder != null) _percentage.Transform.Position = upPlaceholder.Position;
        _percentage.Transform.LocalScale = new Vector3(scaleText);
    }
}

/// <summary>An icon that can be shown dark and then lit with a shake.</summary>
public class EndEvaluationPointRepresentationGUI : Component
{
    public Image? image;

    public void Setup(Sprite sprite)
    {
        if (image == null) return;
        image.Sprite = sprite;
        image.Color = Color.Black;
    }

    public void Activate()
    {
        if (image == null) return;
        image.Transform.TweenShakeScale(1f, 1f, 10, 90f, true);
        image.Color = Color.White;
    }
}
