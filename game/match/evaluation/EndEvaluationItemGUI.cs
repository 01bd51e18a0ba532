using Engine.Core;
using Engine.UI;

namespace Game.Match;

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
