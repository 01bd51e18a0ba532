/*
 * Runs as a coroutine from Start and asks the manager for a picture of each BuildingSO whose
 * template has an avatar, waiting until nothing is pending before it goes on.
 */
using System.Collections;
using Engine.Assets;
using Engine.Core;
using Game.CityInterface;

namespace Game.City;

/// <summary>Pictures each kind of the content in turn, one finished before the next, and says where they went.</summary>
public class TakeEverySnapshot : Component
{
    public SnapshotTemplatesManager? manager;

    protected override void Start() => StartCoroutine(TakeAll());

    IEnumerator TakeAll()
    {
        if (manager == null) yield break;
        yield return null;
        int taken = 0;
        foreach (var kind in Assets.All<BuildingSO>().OrderBy(k => k.id, StringComparer.Ordinal))
        {
            var avatar = kind.GetBuildingTemplate().GetComponentInChildren<IBuildingAvatar>(true);
            if (avatar == null) continue;
            manager.SpawnAndTakeSnapshot(kind, avatar, BuildingSnapshotsScene.Folder + kind.id, null);
            while (manager.Pending > 0) yield return null;
            // Kinds without an avatar were skipped above, so this counts the requests made, not
            // the files on disk.
            taken++;
        }
        Debug.Log($"{taken} building pictures asked for in {Path.Join(Application.PersistentDataPath, "BuildingSnapshots")}");
    }
}
