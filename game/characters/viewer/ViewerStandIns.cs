using Engine;

namespace Game;

/// <summary>
/// What the viewer shows when the content lacks it: teams until there are three, and one plain kind per body
/// model when no creature kind has a body.
/// </summary>
public static class ViewerStandIns
{
    public const int MinimumTeams = 3;

    static readonly (string id, string element, string team, string main, string second, string shoes, string glyph)[] TeamLooks =
    {
        ("viewer_team_blaze", "Fire", "Blaze", "#D9412B", "#FFC34D", "#3A2A2A", "F"),
        ("viewer_team_frost", "Ice", "Frostbite", "#2F7FD8", "#EAF4FF", "#22324A", "I"),
        ("viewer_team_thorn", "Forest", "Thornbacks", "#2E9457", "#F2E15B", "#243A2C", "L"),
    };

    /// <summary>The content's teams that have kit materials, topped up with stand-ins to three.</summary>
    public static List<ElementSO> Teams(List<ElementSO> fromContent)
    {
        var teams = fromContent.Where(e => e != null && e.GetMaterials().Count > 0).ToList();
        foreach (var look in TeamLooks)
        {
            if (teams.Count >= MinimumTeams) break;
            teams.Add(Team(look));
        }
        return teams;
    }

    static ElementSO Team((string id, string element, string team, string main, string second, string shoes, string glyph) look)
    {
        var e = DataAsset.Create<ElementSO>(look.id);
        e.elementName = look.element;
        e.teamName = look.team;
        e.color = Color.FromHtml(look.main);
        e.secondaryColor = Color.FromHtml(look.second);
        e.elementSprite = new Sprite
        {
            Name = look.team,
            Shape = SpriteShape.Shield,
            Fill = e.secondaryColor,
            Outline = Color.White,
            OutlineWidth = 6f,
            Glyph = look.glyph,
            GlyphColor = e.color,
        };
        // Helmet, shirt, pants, shoes.
        e.materials = new List<Material>
        {
            new(e.color, look.team + " helmet"),
            new(e.color, look.team + " shirt"),
            new(e.secondaryColor, look.team + " pants"),
            new(Color.FromHtml(look.shoes), look.team + " shoes"),
        };
        return e;
    }

    /// <summary>The content's kinds that have a body; when none has, one stand-in kind per body model.</summary>
    public static List<CharacterSO> Kinds(List<CharacterSO> fromContent, List<ModularCharacterModelSO> bodies, List<ElementSO> teams)
    {
        var kinds = fromContent.Where(k => k?.modularCharacterConfig != null).ToList();
        if (kinds.Count > 0) return kinds;
        var stats = StandInStats();
        foreach (var body in bodies)
        {
            var kind = DataAsset.Create<CharacterSO>("viewer_kind_" + body.Name);
            kind.characterName = KindName(body.Name);
            kind.modularCharacterConfig = body;
            if (teams.Count > 0) kind.characterElements = new List<ElementSO> { teams[0] };
            kind.baseStats = stats.Select(p => new PropertyAmount(p, 10f)).ToList();
            kind.statsToMultiplyOnCreate = new List<PropertySO>(stats);
            kinds.Add(kind);
        }
        return kinds;
    }

    static List<PropertySO> StandInStats() => new[] { ("STR", "Strength"), ("SPD", "Speed"), ("DEX", "Dexterity") }
        .Select(s =>
        {
            var p = DataAsset.Create<PropertySO>("viewer_stat_" + s.Item2.ToLowerInvariant());
            p.propertySubname = s.Item1;
            p.propertyName = s.Item2;
            return p;
        }).ToList();

    // "body_model_ember_dragon" reads "Ember Dragon".
    static string KindName(string bodyId)
    {
        var words = bodyId.Replace("body_model_", "").Split('_', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(" ", words.Select(w => char.ToUpperInvariant(w[0]) + w[1..]));
    }

    /// <summary>The kinds with different bodies first, so a row shows as many looks as there are.</summary>
    public static List<CharacterSO> VariedOrder(List<CharacterSO> kinds)
    {
        var seen = new HashSet<ModularCharacterModelSO>();
        var first = new List<CharacterSO>();
        var rest = new List<CharacterSO>();
        foreach (var k in kinds)
            (seen.Add(k.modularCharacterConfig!) ? first : rest).Add(k);
        first.AddRange(rest);
        return first;
    }
}
