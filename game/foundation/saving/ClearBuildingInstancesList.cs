/*
 * Ties the building list to the full wipe: ClearList is subscribed in Start and removed in
 * OnDestroy, so the event does not keep calling a destroyed component.
 */
using Engine.Core;

namespace Game.Foundation;

/// <summary>Empties the building records (without list events) when all the game's data is deleted.</summary>
public class ClearBuildingInstancesList : Component
{
    public ReloadGameOnFocus? _reloadGameOnFocus;
    public DeletePersistencyIfNoTutorialCompleted? _deletePersistencyIfNoTutorialCompleted;
    public IInstancesList? _buildingsInstancesList;

    protected override void Start() => _deletePersistencyIfNoTutorialCompleted?.OnAllGameDeleted.AddListener(ClearList);

    protected override void OnDestroy()
    {
        if (_deletePersistencyIfNoTutorialCompleted != null) _deletePersistencyIfNoTutorialCompleted.OnAllGameDeleted.RemoveListener(ClearList);
    }

    /// <summary>
    /// Without a list assigned, the wipe event has no effect here.
    /// </summary>
    void ClearList() => _buildingsInstancesList?.Clear();
}
