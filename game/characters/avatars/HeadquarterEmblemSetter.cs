/*
 * On Start, follows the profile list to the player's team and puts that team's sprite on the
 * listed renderers.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Progression;

namespace Game.Characters;

/// <summary>Paints the player's team emblem on the headquarters.</summary>
public class HeadquarterEmblemSetter : Component
{
    public List<SpriteRenderer> spritesEmblems = new();
    public PlayerProfilesListSO? playerProfilesListSO;

    protected override void Start()
    {
        // A missing list, profile or team ends as null here, so the three cases share one warning.
        var team = playerProfilesListSO?.GetUnique()?.GetTeam();
        if (team == null)
        {
            Debug.LogWarning($"{Name}: the player has no team yet; the emblems stay as they are");
            return;
        }
        SetEmblems(team.GetSprite());
    }

    public void SetEmblems(Sprite? sprite)
    {
        foreach (var r in spritesEmblems)
            if (r != null) r.Sprite = sprite;
    }
}
