/*
 * Lets a developer type a speed and apply it to the main dragon. DrawTool sends the field's text
 * through SetSpeedText, which keeps speedValue at the last readable number, and the button calls
 * UpdateMajorDragonSpeed. That stops the dragon, writes the property and sends it to the same
 * target again, because a traveller is given its speed along with its destination.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.WorldMap;

/// <summary>A developer tool: the main dragon's speed set by hand, taking effect on the flight under way.</summary>
public class MapCheatsAction : Component, IDevTool
{
    public const int MaxSpeedTextLength = 1000;

    public MainTravellerManager? mainTravellerManager;
    public float speedValue;
    public float prevSpeedValue;
    public PropertySO? speedProperty;
    public bool firstFrame = true;
    /// <summary>
    /// The text as typed, kept apart from speedValue so that "1." is not redrawn as "1" in the
    /// middle of typing; null until the first draw.
    /// </summary>
    [NonSaved] string? _speedText;

    public string GetToolName() => "Map Cheats";

    public void DrawTool(Rect currentRect)
    {
        DevGui.Label(string.Format(CultureInfo.InvariantCulture, "Speed ({0}):", speedValue));
        string text = DevGui.TextField(_speedText ?? speedValue.ToString(CultureInfo.InvariantCulture));
        SetSpeedText(text);
        if (DevGui.Button("Update Major Dragon Speed")) UpdateMajorDragonSpeed();
    }

    /// <summary>The field's text; one that does not read as a number leaves the speed as it was.</summary>
    public void SetSpeedText(string text)
    {
        if (text.Length > MaxSpeedTextLength) text = text[..MaxSpeedTextLength];
        _speedText = text;
        // "NaN" parses without error, so the finite check is what keeps it out of speedValue.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)) speedValue = value;
    }

    public void UpdateMajorDragonSpeed()
    {
        var dragon = mainTravellerManager?.GetCurrentTraveller();
        if (dragon == null) return;
        DeveloperTools.BeginSession("the main dragon's speed changed from the developer tools");
        var target = dragon.GetTravellerData().targetTransform?.GameObject.GetComponent<MapLocationController>();
        dragon.StopTravelling();
        if (speedProperty != null) dragon.characterController?.GetCharacterInstance()?.SetProperty(speedProperty, speedValue);
        // Without a location as target the new speed is still written, but no flight is started.
        if (target != null) mainTravellerManager!.SendTo(target, false);
        prevSpeedValue = speedValue;
        firstFrame = false;
    }
}
