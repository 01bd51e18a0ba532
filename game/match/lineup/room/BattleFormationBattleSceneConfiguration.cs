using Engine.Core;

namespace Game.Match;

/// <summary>The match-scene settings for a match entered through the room.</summary>
public class BattleFormationBattleSceneConfiguration : Component
{
    public TarvikSceneConfigurationSO? _tarvikSceneConfiguration;

    protected override void Start()
    {
        var c = _tarvikSceneConfiguration;
        if (c == null) return;
        c.SetUseDefaultLevel(false);
        c.SetShowResults(true);
        c.SetLoadNextScene(true);
        c.SetCurrentCallback(null);
    }
}
