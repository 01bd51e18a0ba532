using Engine.Assets;

namespace Game.Progression;

/// <summary>
/// One authored tutorial sequence as data: its steps in order, each with what it says, where it points, what
/// it covers and what ends it. The city turns it into sequence, step, actor and condition components.
/// </summary>
public class TutorialStepsSO : DataAsset
{
    public FunnelSequenceSO? sequence;
    public bool finishesFunnelOnStart;
    public List<TutorialStepData> steps = new();
}

/// <summary>
/// One step. Targets are "widget:NAME" (an interface element by name), "shop:ASSET" (the shop's element for an
/// entry) or "building:ASSET" (the first placed building of a model).
/// </summary>
public class TutorialStepData
{
    public string name = "";
    /// <summary>The text box's message; "{0}" is the main dragon's name. Empty: no text box.</summary>
    public string message = "";
    /// <summary>"top", "middle" or "bottom": where the text box stands.</summary>
    public string anchor = "top";
    public string arrow = "";
    /// <summary>"above", "below", "left" or "right" of the target.</summary>
    public string arrowSide = "above";
    /// <summary>A target whose button the overlay covers, forwarding one press.</summary>
    public string overlay = "";
    /// <summary>A target the city camera flies to.</summary>
    public string focus = "";
    /// <summary>The full-screen tap layer: the step waits for a tap anywhere.</summary>
    public bool tapToContinue;
    /// <summary>The step hatches the team around the main dragon.</summary>
    public bool givesTeam;
    /// <summary>
    /// What ends the step: "overlay" (the overlay's press), "tap", "daily_claimed", "shop_option" (a shop category
    /// chosen), "bought", "placed" (a building put down to be built), "built"; empty ends it at once.
    /// </summary>
    public string exit = "";
    /// <summary>A funnel analytics marker sent when the step ends: its number and instant (none when 0).</summary>
    public int funnelNumber;
    public string funnelInstant = "";
}
