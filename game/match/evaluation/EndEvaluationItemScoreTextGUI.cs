/*
 * Shows one counter's score text and exactly one of its badges, as far as that badge is assigned.
 * Setup clears the badges, then BadgeLetter turns count and target into a letter and GetBadge
 * turns the letter into its object.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Match;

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
        // Badges are cleared first because the same item is set up again for later plays, where
        // the result may earn another letter.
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
        // The order of the tests decides the overlaps: 0 of 0 gives A because equality comes
        // before the zero test, and 0 of 1 gives F rather than B.
        if (count > maximum) return "S";
        if (count == maximum) return "A";
        if (count == 0) return "F";
        // Two short is C, as in 2 of 4; 1 of 4 is three short and falls through to D.
        if (maximum - count == 2) return "C";
        if (maximum - count == 1) return "B";
        return "D";
    }
}
