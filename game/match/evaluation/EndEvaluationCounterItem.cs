/*
 * Writes one counter's name, score and icon into a row. Setup keeps a reference to the instance,
 * so UpdateGUI can read its new count again without being handed anything.
 */
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One counter row: name, score and icon, turning green once complete.</summary>
public class EndEvaluationCounterItem : Component
{
    public Color _endEvaluationCompletedColor = new(0f, 1f, 0f, 1f);
    public Text? _counterName;
    public Text? _counterDescription;
    public Image? _counterImage;
    public EndEvaluationItemInstance? _endEvaluationItemInstance;

    public void Setup(EndEvaluationItemInstance instance)
    {
        _endEvaluationItemInstance = instance;
        UpdateGUI();
    }

    public void UpdateGUI()
    {
        // A row that has not been set up yet is skipped, since the panel refreshes its whole list,
        // unused rows included.
        if (_endEvaluationItemInstance != null) UpdateElements(_endEvaluationItemInstance);
    }

    public void UpdateElements(EndEvaluationItemInstance instance)
    {
        if (_counterName != null) _counterName.Content = instance.GetName();
        if (_counterDescription != null) _counterDescription.Content = instance.GetScoreText();
        if (_counterImage != null && instance.GetSprite() != null) _counterImage.Sprite = instance.GetSprite();
        // Complete means the count is at or above the target, so a 0/0 counter is coloured at
        // once.
        if (!instance.IsComplete()) return;
        if (_counterName != null) _counterName.Color = _endEvaluationCompletedColor;
        if (_counterDescription != null) _counterDescription.Color = _endEvaluationCompletedColor;
    }
}
