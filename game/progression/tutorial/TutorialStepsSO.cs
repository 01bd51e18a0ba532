using Engine.Assets;
using Engine.Core;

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

    /// <summary>A step or text written as null reads as none or empty, said in the log, so the city still builds.</summary>
    public override void OnLoaded()
    {
        string file = CityTutorialKit.ContentFile;
        if (steps == null)
        {
            Debug.LogWarning($"{file}: \"steps\" is null; the sequence has no steps");
            steps = new();
        }
        for (int i = steps.Count - 1; i >= 0; i--)
            if (steps[i] == null)
            {
                Debug.LogWarning($"{file}: steps[{i}] is null and is left out");
                steps.RemoveAt(i);
            }
        for (int i = 0; i < steps.Count; i++) steps[i].MendNulls($"{file}: steps[{i}]");
    }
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

    internal void MendNulls(string where)
    {
        string Mend(string? value, string field, string fallback)
        {
            if (value != null) return value;
            Debug.LogWarning($"{where}: \"{field}\" is null; read as \"{fallback}\"");
            return fallback;
        }
        name = Mend(name, nameof(name), "");
        message = Mend(message, nameof(message), "");
        anchor = Mend(anchor, nameof(anchor), "top");
        arrow = Mend(arrow, nameof(arrow), "");
        arrowSide = Mend(arrowSide, nameof(arrowSide), "above");
        overlay = Mend(overlay, nameof(overlay), "");
        focus = Mend(focus, nameof(focus), "");
        exit = Mend(exit, nameof(exit), "");
        funnelInstant = Mend(funnelInstant, nameof(funnelInstant), "");
    }
}
