using System.Collections;
using Engine.Core;
using Engine.Dialogue;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

/// <summary>
/// The one way game code starts a story conversation and learns that it is over. A script ends by running the
/// command "EndOfConversation", which resets the dialogue engine at once and calls the caller back a frame later.
/// Scripts are named by their file under content/dialogues.
/// </summary>
public class DialoguesManager : Singleton<DialoguesManager>
{
    public string? exampleScript;
    [NonSaved] public Action? currentOnFinishCallback;

    public const string EndCommand = "EndOfConversation";

    /// <summary>Where the running dialogue engine hosts its view; switched off and on by scene wiring.</summary>
    public static GameObject? storyEngineHost;

    protected override void Start() => StartCoroutine(StartUp());

    /// <summary>The bridge with the dialogue box it plays into, for a scene that holds conversations.</summary>
    public static DialoguesManager AddToScene(GameObject root)
    {
        var holder = root.Child("Dialogues");
        var manager = holder.AddComponent<DialoguesManager>();
        var view = holder.Child("DialogueView");
        view.AddComponent<DialogueView>().SortingOrder = 60;
        storyEngineHost = view;
        return manager;
    }

    IEnumerator StartUp()
    {
        yield return new WaitUntil(() => Engine() is { IsInitialized: true });
        // The dialogue box keeps its own continue button: it is the only way a player moves a line on here.
        yield return null;
        yield return null;
        var controller = FindFirstObjectByType<DialoguesCameraController>();
        if (controller?.GetCamera() is not { } dialogueCamera) yield break;
        var baseCamera = Camera.AllCameras.FirstOrDefault(c => !ReferenceEquals(c, dialogueCamera) && c.TargetTexture == null &&
            c.ClearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Sky);
        if (baseCamera == null) yield break;
        dialogueCamera.ClearFlags = CameraClearFlags.DepthOnly;
        dialogueCamera.Depth = baseCamera.Depth + 1f;
    }

    static DialogueEngine? Engine() => Runtime.Current.FindService<DialogueEngine>();

    /// <summary>The script player, once the dialogue engine has started.</summary>
    static DialoguePlayer? ScriptPlayer() => Engine() is { IsInitialized: true } engine ? engine.Player : null;

    public void ShowDialogue(string? script, Action? onFinish)
    {
        var player = ScriptPlayer();
        if (player == null) return;
        player.Play(script == null ? null : DialogueLibrary.Load(script), 0);
        currentOnFinishCallback = onFinish;
    }

    public void CallOnFinishCallback()
    {
        if (IsActiveAndEnabled) StartCoroutine(DelayedCall());
    }

    IEnumerator DelayedCall()
    {
        yield return null;
        var callback = currentOnFinishCallback;
        if (callback == null) yield break;
        callback();
        currentOnFinishCallback = null;
    }

    public static void EndOfConversation()
    {
        if (get is { } manager && IsAlive(manager)) manager.CallOnFinishCallback();
        Engine()?.Reset();
    }

    public void ShowExampleScript() => ShowDialogue(exampleScript, null);

    public static void DeactivateStoryEngine()
    {
        if (storyEngineHost != null && IsAlive(storyEngineHost)) storyEngineHost.SetActive(false);
    }

    public static void ActivateStoryEngine()
    {
        if (storyEngineHost != null && IsAlive(storyEngineHost)) storyEngineHost.SetActive(true);
    }

    public void AcceptOffer() { }

    public void DenyOffer() { }
}
