/*
 * Checks how a property container stores, changes and lists its amounts, first through the
 * list-backed PropertyBag and then through a CharacterInstance, whose list is joined from two
 * lists. Bag builds a container from pairs, and the tests then look both at the values read and at
 * the entries left in the list, since a right value can hide a stray entry. The save test opens
 * two hosts in turn on one folder and looks its properties up by id in each of them.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Characters;
using Game.Foundation;

namespace Game.Tests.Characters;

public class PropertyContainerTests
{
    static readonly PropertySO Level = CharacterContent.Property("level");
    static readonly PropertySO Feed = CharacterContent.Property("feed");

    static PropertyBag Bag(params (PropertySO p, float v)[] amounts)
    {
        var b = new PropertyBag();
        // Entries go straight into the list, past SetProperty and AddProperty, so a property given
        // twice makes two entries.
        foreach (var (p, v) in amounts) b.amounts.Add(new PropertyAmount(p, v));
        return b;
    }

    [Fact]
    public void AMissingPropertyReadsZeroIsNotCreatedBySubtractingAndIsCreatedByAdding()
    {
        using var host = new EngineHost();
        var container = Bag();

        Assert.Equal(0f, container.GetProperty(Level));
        Assert.Null(container.FindProperty(Level));
        container.SubstractProperty(Level, 5);
        // The empty list covers all three calls above: reading, finding and subtracting may leave
        // no entry behind.
        Assert.Empty(container.GetAllPropertyAmounts());

        container.AddProperty(Level, 3);
        Assert.Equal(3f, container.GetProperty(Level));
        Assert.Single(container.GetAllPropertyAmounts());
        // With an entry present the same subtraction takes effect, 3 − 1 = 2.
        container.SubstractProperty(Level, 1);
        Assert.Equal(2f, container.GetProperty(Level));
    }

    [Fact]
    public void APropertyListedTwiceReadsItsLaterEntry()
    {
        using var host = new EngineHost();
        var container = Bag((Level, 1), (Level, 7));
        Assert.Equal(7f, container.GetProperty(Level));
        // The write goes to the entry that reads come from: 7 becomes 9 and the earlier 1 stays.
        container.SetProperty(Level, 9);
        Assert.Equal(new[] { 1f, 9f }, container.GetAllPropertyAmounts().Select(a => a.propertyValue));
    }

    [Fact]
    public void ClearEmptiesEverythingAndALaterSetStartsAFreshEntry()
    {
        using var host = new EngineHost();
        var container = Bag((Level, 4), (Feed, 2));
        // Reading before the clear would expose a lookup that is remembered past Clear.
        Assert.Equal(4f, container.GetProperty(Level));
        container.Clear();
        Assert.Equal(0f, container.GetProperty(Level));
        Assert.Equal(0f, container.GetProperty(Feed));
        container.SetProperty(Feed, 6);
        Assert.Equal(6f, container.GetProperty(Feed));
        Assert.Single(container.GetAllPropertyAmounts());
    }

    [Fact]
    public void UpgradeAllPropertiesRaisesEveryHeldProperty()
    {
        using var host = new EngineHost();
        var container = Bag((Level, 1), (Feed, 2));
        // The argument is added to the present value, not taken as a percentage: 2 + 100 = 102.
        container.UpgradeAllProperties(100);
        Assert.Equal(101f, container.GetProperty(Level));
        Assert.Equal(102f, container.GetProperty(Feed));
    }

    [Fact]
    public void ACreaturesPropertyListIsACopyWhoseEntriesAreShared()
    {
        using var host = new EngineHost();
        var creature = new CharacterInstance { stats = new() { new PropertyAmount(Level, 1) }, attakcStats = new() { new PropertyAmount(Feed, 2) } };

        var all = creature.GetAllPropertyAmounts();
        // The order is stats, then attakcStats, so all[0] below is the Level entry.
        Assert.Equal(new[] { Level, Feed }, all.Select(a => a.propertyModel));
        all.Add(new PropertyAmount(Level, 50));
        // This writes to the PropertyAmount that the creature holds, so it reads 5 afterwards,
        // while the entry added to the list above stays out of both of its lists.
        all[0].propertyValue = 5;

        Assert.Single(creature.stats);
        Assert.Single(creature.attakcStats);
        Assert.Equal(5f, creature.GetProperty(Level));
    }

    [Fact]
    public void APropertyNewToACreatureJoinsItsStatsAndSurvivesASaveAndALoad()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "kickwing-characters-" + Guid.NewGuid().ToString("N"));
        try
        {
            // This host is closed before the second one opens on the same folder, so the load runs
            // under a new host.
            using (var first = CharacterContent.Host(dataDir))
            {
                var kind = CharacterContent.Get<CharacterSO>("kind_thornet");
                var feed = CharacterContent.Get<PropertySO>("prop_feed");
                var matches = CharacterContent.Get<PropertySO>("prop_matches");
                var energy = CharacterContent.Get<PropertySO>("prop_energy");
                var creature = new CharacterInstance
                {
                    uid = new UniqueIdentifierData("thornet-1"),
                    model = kind,
                    stats = new() { new PropertyAmount(energy, 4) },
                    attakcStats = new(),
                    elements = new() { CharacterContent.Get<ElementSO>("element_forest") },
                };
                // Feed and matches are in neither list, so they are appended to stats in call
                // order; energy is already there and grows in place, 4 + 1 = 5.
                creature.SetProperty(feed, 40);
                creature.AddProperty(matches, 3);
                creature.AddProperty(energy, 1);

                Assert.Equal(new[] { energy, feed, matches }, creature.stats.Select(a => a.propertyModel));
                var record = new GlobalDataToSave();
                record.characterInstancesPersistency!.characterInstances.Add(creature);
                SaveFile.Save("MegaGlobalData", record);
            }

            using var second = CharacterContent.Host(dataDir);
            var loaded = SaveFile.Load<GlobalDataToSave>("MegaGlobalData")!.characterInstancesPersistency!.characterInstances.Single();
            Assert.Equal("thornet-1", loaded.uid!.GetUID());
            // The model must be the very asset that the second host holds, not an equal copy.
            Assert.Same(CharacterContent.Get<CharacterSO>("kind_thornet"), loaded.model);
            Assert.Equal(40f, loaded.GetProperty(CharacterContent.Get<PropertySO>("prop_feed")));
            Assert.Equal(3f, loaded.GetProperty(CharacterContent.Get<PropertySO>("prop_matches")));
            Assert.Equal(5f, loaded.GetProperty(CharacterContent.Get<PropertySO>("prop_energy")));
            Assert.Empty(loaded.attakcStats!);
            Assert.False(Debug.HasLogged("", LogLevel.Error));
        }
        finally
        {
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, true);
        }
    }
}
