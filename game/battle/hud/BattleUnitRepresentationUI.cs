/*
 * Fills one portrait entry from a battle unit in a single pass; Setup reads the unit once, so a
 * later level or team change shows only when it is called again.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Characters;

namespace Game.Battle;

/// <summary>A unit's portrait in the battle interface's list: its picture, its level and its side's colour.</summary>
public class BattleUnitRepresentationUI : Component
{
    public Image? image;
    public Image? teamFrameImage;
    public Text? levelText;
    public CharacterInstance? characterInstance;

    public void Setup(CharacterStatsManagerSO charStatsManager, IBattleUnit battleUnit)
    {
        characterInstance = battleUnit.GetCharacterInstance();
        if (image != null) image.Sprite = characterInstance?.GetSprite();
        // Without a character the picture is cleared, but the level text keeps what it showed.
        if (levelText != null && characterInstance != null)
            levelText.Content = charStatsManager.GetLevel(characterInstance).ToString(CultureInfo.InvariantCulture);
        // A unit with no team leaves the frame's colour untouched.
        if (teamFrameImage != null && battleUnit.GetBattleTeam() is { } team) teamFrameImage.Color = team.color;
    }
}
