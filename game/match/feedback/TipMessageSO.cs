using Engine.Assets;
using Engine.Core;

namespace Game.Match;

/// <summary>One tip message: its text and the colours of its background, text and outline.</summary>
public class TipMessageSO : DataAsset
{
    public string message = "";
    public Color backgroundColor = new(1f, 1f, 1f, 1f);
    public Color textColor = new(0f, 0f, 0f, 1f);
    public Color outlineColor = new(0f, 0f, 0f, 1f);

    public TipMessageSO() { }

    /// <summary>A copy of <paramref name="other"/>: its text and its three colours.</summary>
    public TipMessageSO(TipMessageSO other)
    {
        id = other.id;
        message = other.message;
        backgroundColor = other.backgroundColor;
        textColor = other.textColor;
        outlineColor = other.outlineColor;
    }

    public string Message { get => message; set => message = value; }
    public Color BackgroundColor { get => backgroundColor; set => backgroundColor = value; }
    public Color TextColor { get => textColor; set => textColor = value; }
    public Color OutlineColor { get => outlineColor; set => outlineColor = value; }
}
