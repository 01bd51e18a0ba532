using Engine.Rendering;
using Game.Foundation;

namespace Game.Progression;

/// <summary>A level-up reward tag kept in the user's profile.</summary>
public class LevelUpUnlockableSO : LabelSO
{
    public Sprite? levelUnlockableSprite;
    public string levelUnlockableName = "";
    public bool isBonus;

    public Sprite? GetSprite() => levelUnlockableSprite;

    public string GetLeveleUnlockableName() => levelUnlockableName;

    public bool GetIsBonus() => isBonus;
}
