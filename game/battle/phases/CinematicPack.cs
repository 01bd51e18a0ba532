using Game.Foundation;

namespace Game.Battle;

/// <summary>An opening cinematic and the major dragons it is made for.</summary>
public class CinematicPack
{
    public bool hasEnemyMajorDragon;
    public bool hasAllyMajorDragon;
    public GameSceneSO? cinematicScene;
}
