using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>A text bubble over a character that stays upright whatever its parent does.</summary>
public class CharacterBubbleMessage : Component
{
    public TextMesh? textMessage;

    public void SetTextMessage(string characterText)
    {
        if (textMessage != null) textMessage.Text = characterText;
    }

    protected override void Update() => Transform.Rotation = Quaternion.Identity;
}
