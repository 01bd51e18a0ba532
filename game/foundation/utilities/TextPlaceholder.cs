using Engine;

namespace Game;

/// <summary>A text the start-up screens show, held until the interface gives them a drawn text widget.</summary>
public class TextPlaceholder : Component
{
    public string text = "";

    public void SetText(string value)
    {
        text = value;
        Debug.Log($"[{Name}] {value}");
    }
}
