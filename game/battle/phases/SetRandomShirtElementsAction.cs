/*
 * Runs once, in Start, over the listed figures, skipping empty entries. Figures marked as
 * cinematic enemies take their emblem from the phase data's enemy player, the others from the
 * player's own profile.
 */
using System.Globalization;
using Engine.Core;
using Game.Characters;
using Game.Match;
using Game.Progression;

namespace Game.Battle;

/// <summary>Dresses a cinematic's figures with made-up names, numbers and the emblem of the side each plays for.</summary>
public class SetRandomShirtElementsAction : Component
{
    public List<ModularCharacterInstance> CharactersToRandomize = new();
    public CharacterSO? characterModel;
    public PlayerProfilesListSO? characterProfileList;
    public TarvikPhaseDataSO? tarvikPhaseDataSO;

    protected override void Start()
    {
        foreach (var figure in CharactersToRandomize)
        {
            if (figure == null) continue;
            var name = characterModel == null ? "" : characterModel.GenerateRandomName() + " " + characterModel.GenerateRandomLastName();
            // The upper bound is exclusive, so the number runs from 10 to 99 and has two digits.
            var number = GameRandom.Range(10, 100).ToString(CultureInfo.InvariantCulture);
            var profile = figure.isCinematicEnemy ? tarvikPhaseDataSO?.GetEnemyPlayer() : characterProfileList?.GetUnique();
            figure.SetShirtElements(name, number, profile?.GetTeam()?.GetSprite());
        }
    }
}
