using Engine.Core;

namespace Game.Characters;

/// <summary>Each time the stage shows a character, switches off every object whose name contains the given text, whatever its case.</summary>
public class HideAllObjectsWithNameAction : Component
{
    public string nameToCheck = "";
    public SanctuaryCharacterView? characterView;

    protected override void OnEnable() => characterView?.OnSanctuaryCharacterConfigured.AddListener(HideAll);

    protected override void OnDisable() => characterView?.OnSanctuaryCharacterConfigured.RemoveListener(HideAll);

    void HideAll()
    {
        if (string.IsNullOrEmpty(nameToCheck)) return;
        foreach (var transform in FindObjectsByType<Transform>(true))
            if (transform.Name.Contains(nameToCheck, StringComparison.OrdinalIgnoreCase)) transform.GameObject.SetActive(false);
    }
}
