using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The tag by which a mission or a button names the action it runs, with the text of its button.</summary>
public class ActionCallbackSO : LabelSO
{
    public string buttonText = "Go To Action";

    public string GetButtonActionText() => buttonText;
}
