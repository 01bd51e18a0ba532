using Engine.Core;
using Game.Characters;
using Tarvik;

namespace Game.Match;

/// <summary>A touchdown counts for the creature of the player that carried the ball in.</summary>
public class AddTouchdownStatisticAction : Component
{
    public GameManager? gameManager;
    public CharactersManager? characterManager;
    public PropertySO? touchdownStatisticProperty;

    protected override void Start() => gameManager?.OnLevelTouchdown.AddListener(AddStatistic);

    void AddStatistic()
    {
        var scorer = characterManager?.GetControlledCharacter();
        if (scorer == null || touchdownStatisticProperty == null) return;
        // A player's index is its place in the line-up, so that is where its creature is looked up.
        characterManager!.GetCharacterDataByIndex(scorer.index)?.AddProperty(touchdownStatisticProperty, 1f);
    }
}
