/*
 * Progress of a group download, as handed back by IAssetGroups.DownloadDependencies.
 */
namespace Game.Foundation;

public interface IAssetGroupDownload
{
    bool IsDone { get; }
    bool Failed { get; }
    float PercentComplete { get; }
}
