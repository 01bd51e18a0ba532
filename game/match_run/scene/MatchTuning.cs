using Engine.Assets;

namespace Tarvik;

/// <summary>The play's tuning from content, or none when the content has no "run_tuning".</summary>
public static class MatchTuning
{
    public const string Id = "run_tuning";

    public static RunTuningSO? Current => Assets.TryGet<RunTuningSO>(Id, out var tuning) ? tuning : null;
}
