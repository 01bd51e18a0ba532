using Game.Foundation;

namespace Game.Progression;

/// <summary>A level-up reward tag kept in the user's profile.</summary>
public class LevelUpUnlockableSO : LabelSO
{
}
