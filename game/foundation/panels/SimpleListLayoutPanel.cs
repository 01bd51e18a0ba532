using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The generic information popup: a title with an optional message, amount and one action button.</summary>
public class SimpleListLayoutPanel : ISimplePanel
{
    public GameObject? resourceAmountSectionParent;
    public IAmountPanel? resourceAmountPanel;
    public GameObject? textSectionParent;
    public Text? textSection;
    public GameObject? buttonSectionParent;
    public Button? buttonSection;
    public Text? buttonTextSection;
    public Action? currentCallback;

    public SimpleListLayoutPanel()
    {
        globalDelay = 0.1f;
    }

    protected override void Start() => buttonSection?.OnClick.AddListener(OnButtonSection);

    // One call per set-up: the callback is forgotten before it runs, so a set-up from inside it keeps its own.
    void OnButtonSection()
    {
        var callback = currentCallback;
        currentCallback = null;
        callback?.Invoke();
    }

    public void Setup(SimpleListPanelData? data)
    {
        if (data == null)
        {
            Debug.LogWarning($"The popup \"{Name}\" was given nothing to show");
            return;
        }
        SetTitle(data.titleText);
        textSectionParent?.SetActive(data.usesMesage);
        if (data.usesMesage && textSection != null) textSection.Content = data.message;
        resourceAmountSectionParent?.SetActive(data.usesResourceAmount);
        if (data.usesResourceAmount) resourceAmountPanel?.Setup(data.resourceAmount?.ShownAmount ?? 0, data.resourceAmount?.ShownSprite);
        if (data.usesCallback)
        {
            currentCallback = data.callbacck;
            if (buttonTextSection != null) buttonTextSection.Content = data.callbackText;
            buttonSectionParent?.SetActive(true);
        }
        else buttonSectionParent?.SetActive(false);
        ShowPanel();
    }
}
