/*
 * Checks the static asset database calls: registering, looking up by id and type, listing,
 * clearing and finding the lone instance of a type. Each test opens an EngineHost first, because
 * the static calls act on the database of its runtime, and what a test registers goes away with
 * that host. A failed look-up is judged by the returned null or false and by what the captured log
 * holds.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;

namespace EngineTests.AssetsTests;

public class AssetLookupTests
{
    [Fact]
    public void GetTryGetAndAll()
    {
        using var host = new EngineHost();
        var fire = DataAsset.Create<LoreElement>("fire");
        var settings = DataAsset.Create<LoreSettings>("settings");
        Assert.True(Engine.Assets.Assets.Register(fire));
        Assert.True(Engine.Assets.Assets.Register(settings));

        Assert.Same(fire, Engine.Assets.Assets.Get<LoreElement>("fire"));
        Assert.Same(fire, Engine.Assets.Assets.Get<DataAsset>("fire"));
        // No error mentions the id, so a look-up by the asset's own type and one by its base type
        // both succeed quietly.
        Assert.False(Debug.HasLogged("fire", LogLevel.Error));

        Assert.Null(Engine.Assets.Assets.Get<LoreElement>("ice"));
        Assert.True(Debug.HasLogged("No asset with id \"ice\"", LogLevel.Error));
        Assert.Null(Engine.Assets.Assets.Get<LoreElement>("settings"));
        Assert.True(Debug.HasLogged("Asset \"settings\" is a LoreSettings, not a LoreElement", LogLevel.Error));

        // The failed Get calls above logged errors, so the log is emptied here; only then can the
        // empty check below show that TryGet stays silent for a wrong type and for a missing id.
        Debug.ClearCaptured();
        Assert.True(Engine.Assets.Assets.TryGet<LoreElement>("fire", out var found));
        Assert.Same(fire, found);
        Assert.False(Engine.Assets.Assets.TryGet<LoreElement>("settings", out _));
        Assert.False(Engine.Assets.Assets.TryGet<LoreElement>("ice", out _));
        Assert.Empty(Debug.Entries);

        Assert.Equal(new DataAsset[] { fire, settings }, Engine.Assets.Assets.All<DataAsset>());
        Assert.Equal(new[] { fire }, Engine.Assets.Assets.All<LoreElement>());
    }

    [Fact]
    public void RegisterRefusesDuplicatesAndBlankIds()
    {
        using var host = new EngineHost();
        var first = DataAsset.Create<LoreElement>("fire");
        Assert.True(Engine.Assets.Assets.Register(first));
        // Ids are unique across types: a LoreSettings cannot take the id a LoreElement holds.
        Assert.False(Engine.Assets.Assets.Register(DataAsset.Create<LoreSettings>("fire")));
        Assert.True(Debug.HasLogged("the id \"fire\" is already taken", LogLevel.Error));
        Assert.False(Engine.Assets.Assets.Register(DataAsset.Create<LoreSettings>("")));
        Assert.Same(first, Engine.Assets.Assets.Get<DataAsset>("fire"));
        Assert.Single(Engine.Assets.Assets.All<DataAsset>());

        Engine.Assets.Assets.Clear();
        Assert.Empty(Engine.Assets.Assets.All<DataAsset>());
    }

    [Fact]
    public void ByAddressFindsTheSingleton()
    {
        using var host = new EngineHost();
        Assert.Null(Engine.Assets.Assets.ByAddress<LoreSettings>());

        var first = DataAsset.Create<LoreSettings>("LoreSettings");
        // Registered ahead of the settings, so the look-up must choose by more than being first in
        // the database.
        Engine.Assets.Assets.Register(DataAsset.Create<LoreElement>("fire"));
        Engine.Assets.Assets.Register(first);
        Assert.Same(first, Engine.Assets.Assets.ByAddress<LoreSettings>());
        Assert.False(Debug.HasLogged("singleton"));

        // With a second instance the call still returns the earlier one, but logs an error as
        // well.
        Engine.Assets.Assets.Register(DataAsset.Create<LoreSettings>("other"));
        Assert.Same(first, Engine.Assets.Assets.ByAddress<LoreSettings>());
        Assert.True(Debug.HasLogged("Found more than 1 instance of the singleton", LogLevel.Error));
    }

    [Fact]
    public void ARunTimeChangeToAnAssetOutlivesSceneLoads()
    {
        using var host = new EngineHost();
        Engine.Assets.Assets.Register(DataAsset.Create<LoreSettings>("settings"));
        // Both loads of A raise the same instance, 0 to 1 to 2, with B in between; a load that
        // reset the asset would lose a step.
        host.RegisterScene("A", s => Engine.Assets.Assets.Get<LoreSettings>("settings")!.difficulty++);
        host.RegisterScene("B", s => { });
        host.LoadScene("A");
        host.LoadScene("B");
        host.LoadScene("A");
        Assert.Equal(2, Engine.Assets.Assets.Get<LoreSettings>("settings")!.difficulty);
    }

    [Fact]
    public void EachRuntimeHasItsOwnDatabase()
    {
        // This host is disposed before the next is made, so the asset must not carry over.
        using (var host = new EngineHost()) Engine.Assets.Assets.Register(DataAsset.Create<LoreElement>("fire"));
        using (var host = new EngineHost()) Assert.False(Engine.Assets.Assets.TryGet<LoreElement>("fire", out _));
    }
}
