using Engine.Storage;

namespace Game.Progression;

/// <summary>The battle points kept in the preferences; read by the match's rival choice, written by nothing yet.</summary>
public static class BattlePlayerDataManager
{
    public static int BattlePoints
    {
        get => Prefs.GetInt("BattlePoints", 0);
        set => Prefs.SetInt("BattlePoints", value);
    }
}
