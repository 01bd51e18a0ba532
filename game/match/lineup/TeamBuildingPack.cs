/*
 * Holds the user's players in three role lists and starts the defenders' clash half a second after
 * SetFight. SetFight puts each living defender into its fight behaviour at once, then gives it a
 * coroutine of its own that ends in FormationClash. ResetPacks refills the lists from the
 * formation's direct children, going by each player's current state.
 */
using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>The user's formation: its players by role, and the linemen's clash at the snap.</summary>
public class TeamBuildingPack : Component
{
    public List<Tarvik.CharacterController> characterControllersDefense = new();
    public List<Tarvik.CharacterController> characterControllersOffense = new();
    public List<Tarvik.CharacterController> characterControllersQB = new();

    public List<Tarvik.CharacterController> GetDefenseCharacters() => characterControllersDefense;

    public List<Tarvik.CharacterController> GetOffenseCharacters() => characterControllersOffense;

    public List<Tarvik.CharacterController> GetQBCharacters() => characterControllersQB;

    public void SetFight()
    {
        foreach (var player in characterControllersDefense)
        {
            if (!IsAlive(player)) continue;
            player.FightBehaviour();
            StartCoroutine(DelayedSetFight(player));
        }
    }

    /// <summary>
    /// Life is checked again after the wait, because a player alive at the snap can be gone half a
    /// second later.
    /// </summary>
    public IEnumerator DelayedSetFight(Tarvik.CharacterController unit)
    {
        yield return new WaitForSeconds(0.5f);
        if (IsAlive(unit)) FormationClash.Clash(unit.Transform, unit.Avatar);
    }

    /// <summary>
    /// Sorts the formation's children into the role lists by state, overwriting entries in place: the lists keep
    /// their lengths.
    /// </summary>
    public void ResetPacks()
    {
        var defense = new List<Tarvik.CharacterController>();
        var offense = new List<Tarvik.CharacterController>();
        var quarterbacks = new List<Tarvik.CharacterController>();
        foreach (var child in Transform.Children)
        {
            var player = child.GameObject.GetComponent<Tarvik.CharacterController>();
            if (player == null || player.IsDestroyRequested) continue;
            // Players in any other state land in no list.
            switch (player.state)
            {
                case CharacterControllerState.RECEIVER: offense.Add(player); break;
                case CharacterControllerState.QUARTERBACK: quarterbacks.Add(player); break;
                case CharacterControllerState.FIGHTING_FORMATION: defense.Add(player); break;
            }
        }
        Overwrite(characterControllersDefense, defense);
        Overwrite(characterControllersOffense, offense);
        Overwrite(characterControllersQB, quarterbacks);
    }

    /// <summary>
    /// Copies by index up to the shorter length. With 5 entries and 7 sorted players the last two
    /// are left out; with 3 sorted, entries 3 and 4 stay as they were. An empty field list
    /// therefore stays empty.
    /// </summary>
    static void Overwrite(List<Tarvik.CharacterController> field, List<Tarvik.CharacterController> sorted)
    {
        for (int i = 0; i < field.Count && i < sorted.Count; i++) field[i] = sorted[i];
    }
}
