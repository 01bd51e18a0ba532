namespace Game.Foundation;

/// <summary>Remote asset groups: a size query and a dependency download with its progress.</summary>
public interface IAssetGroups
{
    long GetDownloadSize(string group);
    IAssetGroupDownload DownloadDependencies(string group);
}
