using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The storage popup: one card per element, growing in one after another, an empty-state object when there is
/// nothing to list, and a highlight that pops a card once the others have grown.
/// </summary>
public class StorageGUI : ISimplePanel
{
    public const float CardGrowSeconds = 0.3f;
    public const float HighlightDelay = 0.5f;
    public const float HighlightSeconds = 0.95f;

    public float _delayToAdd;
    public StoragePanelController? storagePanelTemplate;
    public Transform? currentElementsParent;
    [NonSaved] public IStorageElementEvent OnElementSelected = new();
    public List<StoragePanelController> storagePanelControllers = new();
    public GameObject? isEmptyPanel;

    /// <summary>The time between two cards starting to grow.</summary>
    public float DelayToAdd => 0.1f;

    public void ShowPanel(List<IStorageElement> elements)
    {
        storagePanelControllers.Clear();
        ClearTransform(currentElementsParent);
        for (int k = 0; k < elements.Count; k++) AddCard(elements[k], k * DelayToAdd);
        isEmptyPanel?.SetActive(elements.Count == 0);
        ShowPanel();
    }

    void AddCard(IStorageElement element, float delay)
    {
        if (storagePanelTemplate == null || currentElementsParent == null) return;
        var card = Instantiate(storagePanelTemplate, currentElementsParent);
        card.GameObject.Name = storagePanelTemplate.Name + " " + (element is CharacterInstance creature ? creature.GetName() : (element as CharacterContainerInstance)?.GetName());
        card.GameObject.SetActive(true);
        card.Setup(element);
        card.button?.OnClick.AddListener(() => OnElementSelected.Invoke(element));
        card.Transform.LocalScale = Vector3.Zero;
        card.Transform.TweenScale(Vector3.One, CardGrowSeconds).SetDelay(delay);
        storagePanelControllers.Add(card);
    }

    /// <summary>Card <paramref name="index"/> counted round the cards; none when there are none.</summary>
    public GameObject? GetStorageButton(int index)
    {
        int count = storagePanelControllers.Count;
        if (count == 0) return null;
        return storagePanelControllers[((index % count) + count) % count].GameObject;
    }

    public void HiglightElement(IStorageElement element)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            Debug.LogWarning($"The storage on {Name} is not shown; nothing to highlight");
            return;
        }
        StartCoroutine(Highlight(element));
    }

    IEnumerator Highlight(IStorageElement element)
    {
        // The entry animation reaches the last card first.
        yield return new WaitForSeconds(Math.Max(0, storagePanelControllers.Count - 1) * DelayToAdd);
        var card = storagePanelControllers.FirstOrDefault(c => c != null && IsAlive(c) && ReferenceEquals(c.GetStorageElement(), element));
        if (card == null) yield break;
        Tweens.Kill(card.Transform);
        card.Transform.LocalScale = Vector3.Zero;
        card.Transform.TweenScale(Vector3.One, HighlightSeconds).SetEase(Ease.OutElastic).SetDelay(HighlightDelay);
    }
}
