/*
 * Freezes the rival defenders once all characters are loaded and releases them when the player
 * starts moving. Both handlers go through Held, which picks the defenders anew on each call.
 */
using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The rival defenders stand still from the moment everyone is loaded until the snapped ball arrives.</summary>
public class DisableAllEnemiesUntillFirstPlayerReady : Component
{
    public CharactersManager? characterManager;

    protected override void Start()
    {
        characterManager?.OnAllCharactersLoaded.AddListener(DisableAllCharacters);
        characterManager?.OnPlayerStartedMoving.AddListener(EnableAllCharacters);
    }

    /// <summary>
    /// Dead defenders and those in FOLLOW_WINGS are left out, so neither handler touches their
    /// IsEnabled.
    /// </summary>
    IEnumerable<EnemyController> Held() =>
        (characterManager?.GetEnemyControllers() ?? new List<EnemyController>()).Where(d => IsAlive(d) && d.state != EnemyController.EnemyControllerState.FOLLOW_WINGS);

    public void DisableAllCharacters()
    {
        foreach (var defender in Held()) defender.IsEnabled = false;
        StartCoroutine(DelayedEnableInputs());
    }

    public void EnableAllCharacters()
    {
        foreach (var defender in Held()) defender.IsEnabled = true;
    }

    public void EnableInputs() => Tarvik.InputManager.get?.EnableAllInputs();

    public IEnumerator DelayedEnableInputs()
    {
        // Waits one frame, so inputs are enabled after the other listeners of the same event have
        // run.
        yield return null;
        EnableInputs();
    }
}
