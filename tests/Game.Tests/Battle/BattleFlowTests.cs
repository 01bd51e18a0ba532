using Engine.Core;
using Game.Battle;

namespace Game.Tests.Battle;

public class BattleFlowTests
{
    [Fact]
    public void The_development_battle_is_fought_to_its_end()
    {
        using var host = BattleTestKit.Host();
        host.LoadScene(BattleDevScene.Name);
        var battle = EngineObject.FindFirstObjectByType<BattleManager>()!;
        BattleTeamSO? winner = null;
        int ends = 0;
        battle.OnBattleEnded.AddListener(w => { winner = w; ends++; });
        Assert.True(host.StepUntil(() => ends > 0, 60 * 600));
        var log = string.Join("\n", Debug.Entries.Select(e => $"{e.Level} {e.Message}"));
        Assert.True(winner != null, log);
        Assert.Empty(BattleTestKit.Errors());
    }
}
