/*
 * Runs one choice from the storage popup. ShowStorage fills the elements' card data, opens the
 * popup and remembers the caller's callback; a tap comes back through OnChosen, which answers that
 * callback and then the general listeners. One callback is held at a time, so a new ShowStorage
 * replaces an unanswered one.
 */
using Engine.Core;

namespace Game.Characters;

/// <summary>
/// The picker of creatures and eggs: describes the elements, shows them as cards and reports the one tapped, to
/// the caller's callback (once) and to every listener.
/// </summary>
public class StorageManager : Component
{
    public StorageGUI? storageGUI;
    [NonSaved] public Action<IStorageElement>? currentCallback;
    public List<IStorageDescriptor> _storageDescriptors = new();
    [NonSaved] public IStorageElementEvent OnElementSelected = new();

    protected override void Start()
    {
        if (storageGUI == null) return;
        storageGUI.panelConfigurartion.onCloseButtonPressed.AddListener(HideGUI);
        storageGUI.OnElementSelected.AddListener(OnChosen);
    }

    void OnChosen(IStorageElement element)
    {
        if (currentCallback is { } callback)
        {
            // Cleared before the call, so a selection raised from inside the callback cannot run
            // it a second time. Without a callback the popup stays open and only the listeners
            // hear of the tap.
            currentCallback = null;
            callback(element);
            storageGUI?.HidePanel();
        }
        OnElementSelected.Invoke(element);
    }

    public void ShowStorage(List<IStorageElement> elements, Action<IStorageElement>? callback)
    {
        // Has to come before the popup opens, because the cards are set up from the elements at
        // that point.
        PreprocessElementDescriptors(elements);
        storageGUI?.ShowPanel(elements);
        currentCallback = callback;
    }

    public void PreprocessElementDescriptors(List<IStorageElement> elements)
    {
        // Only the first matching descriptor in the list runs, so order matters when several
        // match; an element with no match keeps its data as it is.
        foreach (var element in elements)
            _storageDescriptors.FirstOrDefault(d => d != null && d.MatchesStorageElement(element))?.Process(element);
    }

    public void HideGUI()
    {
        storageGUI?.HidePanel();
        // Closing without a choice drops the callback, so a later selection is not reported to a
        // caller that has given up.
        currentCallback = null;
    }

    public void HiglightElement(IStorageElement element) => storageGUI?.HiglightElement(element);

    public GameObject? GetStorageButton(int index) => storageGUI?.GetStorageButton(index);
}
