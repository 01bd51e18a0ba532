using Engine.Core;

namespace Tarvik;

/// <summary>A goal area that would keep the defenders who crossed it; nothing adds to it yet.</summary>
public class GoalTrigger : Component
{
    public List<NFLPlayerAI> crossedEnemies = new();
}
