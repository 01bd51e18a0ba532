using System.Globalization;

namespace Game.Progression;

/// <summary>One message of the tutorial's text box: its anchor, its text and the values of its numbered placeholders.</summary>
public class TutorialCharacterFunnelUnit
{
    public FunnelSceneObjectProvider? targetObject;
    public string message = "";
    public List<VariableProviderSO> variableProvider = new();

    public string GetMessage()
    {
        if (variableProvider.Count == 0) return message;
        var values = variableProvider.Select(p => (object)(p?.GetFinalMessage() ?? "")).ToArray();
        try
        {
            return string.Format(CultureInfo.InvariantCulture, message, values);
        }
        catch (FormatException)
        {
            Engine.Core.Debug.LogWarning($"The tutorial message \"{message}\" has a placeholder without a value; it is shown as authored");
            return message;
        }
    }
}
