using Engine.Core;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>A completed pass counts for the creature of the receiver that caught it.</summary>
public class AddPassesStatisticAction : Component
{
    public ShooterManager? shooterManager;
    public CharactersManager? charactersManager;
    public GameManager? gameManager;
    public PropertySO? passesStatisticProperty;

    protected override void Start() => shooterManager?.OnQuarterbackPassFinished.AddListener(AddStatistic);

    void AddStatistic(Tarvik.CharacterController receiver)
    {
        if (charactersManager == null || passesStatisticProperty == null || receiver == null) return;
        // The receiver's own creature; an index outside the line-up is logged there and credits no one.
        charactersManager.GetCharacterDataByIndex(receiver.index)?.AddProperty(passesStatisticProperty, 1f);
    }
}
