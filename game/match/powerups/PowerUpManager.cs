/*
 * Forwards every active pick-up's trigger through one event, so listeners need not know the
 * separate controllers. Setup waits until all characters are loaded, gathers the pick-ups, hooks
 * them, and then announces that the system is ready.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Gathers the level's pick-ups once everyone is on the field and reports each one collected.</summary>
public class PowerUpManager : Component
{
    public CharactersManager? characterManager;
    public List<PowerUpController> powerUps = new();
    [NonSaved] public GameEvent<PowerUpController> OnPowerUpTriggered = new();
    [NonSaved] public GameEvent OnSystemReady = new();

    protected override void Start() => characterManager?.OnAllCharactersLoaded.AddListener(Setup);

    public void Setup()
    {
        powerUps = FindObjectsByType<PowerUpController>().Where(p => p.IsActiveAndEnabled).ToList();
        foreach (var powerUp in powerUps) powerUp.OnTriggered.AddListener(p => OnPowerUpTriggered.Invoke(p));
        // Raised last, so a listener that asks for GetPowerUpCount here gets the full tally.
        OnSystemReady.Invoke();
    }

    public int GetPowerUpCount() => powerUps.Count;
}
