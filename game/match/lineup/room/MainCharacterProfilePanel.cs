using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Match;

/// <summary>A popup with a main dragon's portrait.</summary>
public class MainCharacterProfilePanel : ISimplePanel
{
    public Image? characterImage;
    public Image? backgroundImage;

    public void ShowCharacter(CharacterInstance character)
    {
        if (characterImage != null) characterImage.Sprite = character.GetSprite();
        if (backgroundImage != null)
        {
            // The team's colour behind the portrait, the first element giving it.
            var team = character.GetElements().FirstOrDefault();
            if (team != null) backgroundImage.Color = team.GetColor();
        }
        ShowPanel();
    }
}
