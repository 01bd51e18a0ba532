/*
 * Puts the two leading creatures in their profile panels and stands the enemy team's avatars on
 * the field slots. SetupMainDragons and SetupTeamOnGrid are separate entry points, and both read
 * the enemy list at the moment of the call, so it must be filled before either runs.
 */
using System.Numerics;
using Engine.Core;
using Game.Characters;

namespace Game.Match;

/// <summary>The two main dragons of the room's fight in their profile panels, and the enemy team's figures on the slots they take.</summary>
public class BattleFormationCharactersFiller : Component
{
    public RandomTeamSelector? randomTeamSelector;
    public CharacterInstancesListSO? enemyCharacters;
    public CharacterInstancesListSO? mainCharacter;
    public List<BattleFormationRoomCardSlot> cardAvatarSlots = new();
    public MainCharacterProfilePanel? mainCharacterProfilePanel;
    public MainCharacterProfilePanel? enemyCharacterProfilePanel;
    public PropertySO? levelProperty;

    protected override void Awake() => randomTeamSelector?.OnRandomTeamSelected.AddListener(() => { });

    /// <summary>
    /// A null list gives an empty one, so both setup methods can loop or search without a check of
    /// their own.
    /// </summary>
    List<CharacterInstance> Enemies() => enemyCharacters?.instances.Where(e => e != null).ToList() ?? new List<CharacterInstance>();

    public void SetupMainDragons()
    {
        var main = mainCharacter?.GetUnique();
        if (main != null) mainCharacterProfilePanel?.ShowCharacter(main);
        // The first major dragon in list order wins; with none, the enemy panel is switched off.
        var enemyMain = Enemies().FirstOrDefault(e => e.IsMajorDragon());
        if (enemyMain != null) enemyCharacterProfilePanel?.ShowCharacter(enemyMain);
        else enemyCharacterProfilePanel?.GameObject.SetActive(false);
    }

    public void SetupTeamOnGrid()
    {
        foreach (var enemy in Enemies())
        {
            var avatar = enemy.GetCardAvatarTemplateInstance();
            if (avatar == null) continue;
            avatar.Transform.Position = Vector3.Zero;
            avatar.Transform.LocalScale = Vector3.One;
            // An enemy whose formation matches no slot still gets its number and turn, but keeps
            // its present parent.
            var slot = cardAvatarSlots.FirstOrDefault(s => s != null && enemy.battleFormation.IsSameSlotAs(s.GetSlot()?.battleFormation));
            if (slot != null) avatar.Transform.SetParent(slot.Transform, false);
            var team = enemy.GetElements().FirstOrDefault();
            // Without an element there is no team colour, so the number and the half turn below
            // are both skipped.
            if (team == null) continue;
            avatar.ShowNumber((int)enemy.GetProperty(levelProperty), team.GetColor());
            avatar.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) * avatar.Transform.LocalRotation;
        }
    }
}
