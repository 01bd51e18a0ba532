namespace Game.Foundation;

/// <summary>What the generic information popup shows: a title, and optionally a message, an amount and one action button.</summary>
public class SimpleListPanelData
{
    public string titleText = "Info";
    public bool usesMesage;
    public string message = "Hello othere";
    public bool usesResourceAmount;
    public IShownAmount? resourceAmount;
    public bool usesCallback;
    public string callbackText = "Hello there";
    public Action? callbacck;

    public static SimpleListPanelData SimpleMessage(string message, string title) => new()
    {
        titleText = title,
        message = message,
        usesMesage = true,
    };
}
