using System.Collections;
using Engine.Core;

namespace Game.Foundation;

public class IAnimatedPanelUnit
{
    public IAnimatedUIElement? element;
    public float delay = 0.2f;
}

/// <summary>Shows its elements one after another each time it is enabled; each waits its delay after the one before started.</summary>
public class IAnimatedUIPanel : Component
{
    public List<IAnimatedPanelUnit> animatedUIElements = new();

    protected override void OnEnable()
    {
        foreach (var unit in animatedUIElements) unit?.element?.Hide();
        StartCoroutine(ShowInTurn());
    }

    IEnumerator ShowInTurn()
    {
        foreach (var unit in animatedUIElements.ToArray())
        {
            if (unit == null) continue;
            yield return new WaitForSeconds(unit.delay);
            unit.element?.Show();
        }
    }
}
