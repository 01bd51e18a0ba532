using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Economy;

namespace Game.Tests.Economy;

/// <summary>A headless run with the economy's content loaded.</summary>
internal static class EconomyTestHost
{
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content", "economy");

    public static EngineHost Create(string? dataDir = null)
    {
        var host = new EngineHost(dataDir);
        // Egg kinds name creature kinds and rarities.
        Assets.LoadDirectory(Path.Combine(AppContext.BaseDirectory, "content", "characters"));
        Assets.LoadDirectory(ContentFolder);
        return host;
    }

    public static ResourceConfigurationSO Kind(string id) => Assets.Get<ResourceConfigurationSO>(id)!;

    public static ResourceDisplayListSO Wallet => Assets.Get<ResourceDisplayListSO>(EconomyContent.Wallet)!;

    /// <summary>The facade alone, without a bar.</summary>
    public static ResourcesManager Manager() => ResourceBarBuilder.AddManager(new GameObject("Economy"), null);

    /// <summary>A bar of the given number of rows on its own canvas, with the facade driving it.</summary>
    public static (ResourcesListGUI bar, ResourcesManager manager) Bar(int rows)
    {
        var canvas = UiFactory.Canvas("Canvas");
        var bar = ResourceBarBuilder.Build(canvas.Transform, rows);
        return (bar, ResourceBarBuilder.AddManager(new GameObject("Economy"), bar));
    }

    public static IEnumerable<string> Errors() => Debug.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message);
}

/// <summary>A price made in a test.</summary>
internal sealed class Price : IResourcePurchaseable
{
    readonly List<ResourceAmount> _amounts;

    public Price(params ResourceAmount[] amounts) => _amounts = amounts.ToList();

    public List<ResourceAmount> GetPurchaseAmounts() => _amounts;
}
