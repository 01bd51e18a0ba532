/*
 * Switches off every dynamic character except the shooter's current one when a touchdown is
 * reported.
 */
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>After a touchdown only the scorer stays on the field.</summary>
public class MakeOtherCharactersDisappearOnGameEndAction : Component
{
    public Tarvik.GameManager? gameManager;
    public ShooterManager? shooterManager;

    protected override void Start() => gameManager?.OnLevelTouchdown.AddListener(Disappear);

    void Disappear()
    {
        // The scorer is read at the touchdown, not at Start; if none is set, every carrier is
        // hidden.
        foreach (var carrier in FindObjectsByType<DynamicMainCharacter>())
            if (carrier != shooterManager?.character) carrier.GameObject.SetActive(false);
    }
}
