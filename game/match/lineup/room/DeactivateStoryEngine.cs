using System.Collections;
using Engine.Core;
using Engine.Dialogue;
using Game.Characters;

namespace Game.Match;

/// <summary>Keeps the story dialogues' camera off while its object is enabled (the line-up room is open).</summary>
public class DeactivateStoryEngine : Component
{
    public DialoguesCameraController? dialogue;

    protected override void OnEnable() => StartCoroutine(DeactivateWhenReady());

    IEnumerator DeactivateWhenReady()
    {
        yield return new WaitUntil(() => Runtime.Current.FindService<DialogueEngine>() is { IsInitialized: true });
        dialogue = FindFirstObjectByType<DialoguesCameraController>(true);
        dialogue?.GameObject.SetActive(false);
    }

    protected override void OnDisable()
    {
        dialogue = FindFirstObjectByType<DialoguesCameraController>(true);
        dialogue?.GameObject.SetActive(true);
    }
}
