using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>One button of the play panel: a play, the run button (no play), or a locked play behind its lock.</summary>
public class PlaySelectionController : Component
{
    public SuperpassPlaySO? modelPlay;
    public Text? namePlay;
    public Image? lockImage;
    public Image? playImage;
    public Button? buttonPlay;
    [NonSaved] public GameEvent<SuperpassPlaySO?> OnClickPlay = new();

    public void Setup(SuperpassPlayInstance instance)
    {
        modelPlay = instance.playModel;
        if (namePlay != null) namePlay.Content = modelPlay?.GetName() ?? "";
        buttonPlay?.OnClick.AddListener(InvokePlay);
        if (playImage != null && modelPlay?.GetSprite() is { } sprite) playImage.Sprite = sprite;
        if (!instance.CheckIsUnlocked()) DisablePlay();
    }

    public void SetupRun()
    {
        modelPlay = null;
        buttonPlay?.OnClick.AddListener(InvokePlay);
    }

    /// <summary>A locked play: the button stops reacting, the picture fades behind the lock and the name goes.</summary>
    public void DisablePlay()
    {
        if (buttonPlay != null) buttonPlay.Interactable = false;
        if (playImage != null) playImage.Color = new Color(1f, 1f, 1f, 0.25f);
        lockImage?.GameObject.SetActive(true);
        if (buttonPlay != null) buttonPlay.Transform.LocalScale = new Vector3(1.6f);
        if (namePlay != null) namePlay.Content = "";
    }

    public void InvokePlay()
    {
        if (buttonPlay != null && !buttonPlay.Interactable) return;
        OnClickPlay.Invoke(modelPlay);
    }
}
