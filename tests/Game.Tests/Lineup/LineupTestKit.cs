/*
 * Sets up what the line-up tests share: a host with loaded content, short names for the assets
 * they use, creatures with exact stats and an opened room. Host must run first, because every
 * other helper looks its assets up in the content that it loads. Creature starts from a kind and
 * goes through SetConverted, which searches for raw values until the converted stats match.
 * OpenRoom then hands such creatures to the room through the shared list and returns it once it
 * has filled its slots.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Characters;
using Game.Match;

namespace Game.Tests.Lineup;

/// <summary>A headless host with the game's content, the room's scenes and small builders of creatures.</summary>
internal static class LineupTestKit
{
    /// <summary>
    /// The caller owns the host and disposes it at the end of the test.
    /// </summary>
    public static EngineHost Host()
    {
        var host = new EngineHost();
        Assets.LoadDirectory(Application.ContentPath);
        LineupRoomScene.Register(host.Scenes);
        return host;
    }

    /// <summary>
    /// Fails at the lookup with the id in the message, so a missing asset does not turn up later as
    /// a null somewhere else.
    /// </summary>
    public static T Get<T>(string id) where T : class => Assets.Get<T>(id) ?? throw new InvalidOperationException($"missing {id}");

    /// <summary>
    /// Looked up on every access and not kept in a field, so a test that opens a second host gets
    /// the assets of the newer load.
    /// </summary>
    public static CharacterStatsManagerSO Stats => Get<CharacterStatsManagerSO>("character_stats");

    public static PropertySO Guard => Get<PropertySO>("role_guard");
    public static PropertySO Receiver => Get<PropertySO>("role_receiver");
    public static PropertySO Quarterback => Get<PropertySO>("role_quarterback");

    public static CharacterInstancesListSO Creatures => Get<CharacterInstancesListSO>("player_creatures");
    public static CharacterInstancesListSO LineUp => Get<CharacterInstancesListSO>("lineup_creatures");

    /// <summary>A creature of the kind whose converted speed, dexterity and strength are as given.</summary>
    public static CharacterInstance Creature(string kind, int speed, int dexterity, int strength)
    {
        var c = Get<CharacterSO>(kind).NewCharacterInstance();
        SetConverted(c, speed, dexterity, strength);
        return c;
    }

    public static void SetConverted(CharacterInstance c, int speed, int dexterity, int strength)
    {
        var s = Stats;
        c.SetProperty(s.speedProperty.property!, Raw(s.speedProperty, speed));
        c.SetProperty(s.dexterityProperty.property!, Raw(s.dexterityProperty, dexterity));
        c.SetProperty(s.strengthProperty.property!, Raw(s.strengthProperty, strength));
        // Reads all three stats back through the game's own conversion. This also catches a kind
        // that would convert differently from the one used in the search.
        Assert.Equal(speed, s.GetConvertedSpeed(c));
        Assert.Equal(dexterity, s.GetConvertedDexterity(c));
        Assert.Equal(strength, s.GetConvertedStrength(c));
    }

    // Searches the raw value whose conversion is the wanted one (the conversion is monotonic).
    static float Raw(PropertyData data, int converted)
    {
        // The search runs on a creature of its own, so the values it tries never touch the one
        // being set up.
        var probe = Get<CharacterSO>("kind_magmaw").NewCharacterInstance();
        // Tries 0 to 400 in quarter steps and returns the lowest value that fits. A quarter is
        // exact in a float, so the steps do not drift.
        for (float raw = 0f; raw <= 400f; raw += 0.25f)
        {
            probe.SetProperty(data.property!, raw);
            if (Convert(data, probe) == converted) return raw;
        }
        throw new InvalidOperationException($"no raw value converts to {converted}");
    }

    static int Convert(PropertyData data, CharacterInstance c)
    {
        var s = Stats;
        if (data == s.speedProperty) return s.GetConvertedSpeed(c);
        if (data == s.dexterityProperty) return s.GetConvertedDexterity(c);
        return s.GetConvertedStrength(c);
    }

    /// <summary>Opens the room over an empty scene with these creatures as the player's, and waits for its filling.</summary>
    public static BattleFormationRoomManager OpenRoom(EngineHost host, IEnumerable<CharacterInstance> creatures)
    {
        // The creatures must be in the list before the scene loads. The line-up list is left as it
        // is, which lets a test put a saved line-up there beforehand.
        Creatures.Clear();
        Creatures.SetInstances(creatures.ToList());
        host.LoadScene(LineupRoomScene.Name);
        var room = EngineObject.FindObjectsByType<BattleFormationRoomManager>(false).Single();
        host.Step(4);
        return room;
    }

    public static CardAvatarPositioner Positioner(BattleFormationRoomManager room) => room.avatarPositioner!;

    /// <summary>
    /// Throws unless exactly one card in the hand stands for this very creature.
    /// </summary>
    public static CardController CardOf(BattleFormationRoomManager room, CharacterInstance c) =>
        room.GetCurrentCards().Single(card => card.GetCardRepresentable() == c);

    /// <summary>
    /// Needs the picking camera to be set already, and drops the depth of the projected point.
    /// </summary>
    public static Vector2 ScreenOf(Vector3 world)
    {
        var camera = CardAvatarController.pickingCamera!;
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 CentreOf(CardController card) => RectTransform.Of(card.GameObject).Rect.Center;

    /// <summary>A full squad: 5 guards, 4 receivers, 2 quarterbacks, each with distinct stats.</summary>
    public static List<CharacterInstance> Squad()
    {
        // A fixed seed makes any random part of creating the creatures the same on every run.
        GameRandom.Seed(3);
        var list = new List<CharacterInstance>();
        string[] kinds = { "kind_magmaw", "kind_bouldrake", "kind_crestwave", "kind_magmaw", "kind_bouldrake",
            "kind_zephyrine", "kind_cinderwisp", "kind_thornet", "kind_zephyrine", "kind_verdantor", "kind_tidewyrm" };
        // Creature i gets 50 + i in all three stats, so within a role a later creature is
        // stronger. Indexes 0 to 4 are guards (50 to 54), 5 to 8 receivers (55 to 58), and 9 and
        // 10 quarterbacks (59 and 60). Tests rely on these positions.
        for (int i = 0; i < kinds.Length; i++) list.Add(Creature(kinds[i], 50 + i, 50 + i, 50 + i));
        return list;
    }
}
