using Engine.Core;
using Game.Foundation;

namespace Game.Economy;

/// <summary>What higher subsystems add to the economy's scene services.</summary>
public sealed class EconomySceneOptions
{
    /// <summary>
    /// What opens the daily calendar from its entry button (and by itself when a reward waits); each adds its piece
    /// under the economy's object right after the calendar's manager, given the button.
    /// </summary>
    public List<Action<GameObject, ISimpleButton>> DailyEntry { get; } = new();

    /// <summary>Fields of the services that name higher things, set before the services wake (the hatch's profiles).</summary>
    public List<Action<EconomySceneKit.Parts>> Wiring { get; } = new();
}
