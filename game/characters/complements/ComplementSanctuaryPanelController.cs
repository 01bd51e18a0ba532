using Engine.Core;
using Engine.UI;

namespace Game.Characters;

/// <summary>One complement entry of the sanctuary's complements view: its icon, a lock while locked and a highlight when chosen.</summary>
public class ComplementSanctuaryPanelController : Component
{
    public ComplementInstance? complement;
    public Image? complementSprite;
    public GameObject? highlightSprite;
    public GameObject? lockedSprite;
    public Button? buttonComplement;
    public bool isFree = true;
    [NonSaved] public GameEvent<ComplementInstance> OnClickComplement = new();

    public ComplementInstance? Complement => complement;

    public void Initialize(ComplementInstance entry)
    {
        complement = entry;
        // Named after what it shows, so scripts and the tutorial can find it.
        if (buttonComplement != null) buttonComplement.GameObject.Name = "Complement " + (entry.complementModel?.id ?? "");
        SetupController();
        if (complementSprite != null) complementSprite.Sprite = entry.complementModel?.GetComplementSprite();
        SetLocked();
    }

    public void SetupController()
    {
        buttonComplement?.OnClick.RemoveAllListeners();
        buttonComplement?.OnClick.AddListener(() =>
        {
            if (complement != null) OnClickComplement.Invoke(complement);
        });
    }

    /// <summary>Shows the lock while the complement is locked.</summary>
    public void SetLocked() => lockedSprite?.SetActive(complement is not { isUnlocked: true });

    public void SetParent(Transform parent) => Transform.SetParent(parent, false);

    public void SetSelected() => ShowHighlight();

    public void SetUnselected() => HideHighlight();

    public void ShowHighlight() => highlightSprite?.SetActive(true);

    public void HideHighlight() => highlightSprite?.SetActive(false);

    public void SetOccupied() => isFree = false;

    public bool IsFree() => isFree;
}
