using Engine.Core;
using Engine.Dialogue;
using Game.Characters;

namespace Game.Progression;

/// <summary>
/// Plays a mission's script and calls back exactly once when it is over: at its end command, when the script player
/// finishes without one, or at once when nothing can play it, so a flow that switched the camera and the persons off
/// always switches them on again.
/// </summary>
public static class MissionDialogues
{
    public static void Play(string? script, Action onFinish)
    {
        bool done = false;
        void Once()
        {
            if (done) return;
            done = true;
            onFinish();
        }
        var player = Runtime.Current.FindService<DialogueEngine>() is { IsInitialized: true } engine ? engine.Player : null;
        if (DialoguesManager.get is not { } dialogues || player == null || string.IsNullOrWhiteSpace(script))
        {
            Once();
            return;
        }
        Action<string>? finished = null;
        finished = _ =>
        {
            player.Finished.RemoveListener(finished!);
            Once();
        };
        player.Finished.AddListener(finished);
        dialogues.ShowDialogue(script, () =>
        {
            player.Finished.RemoveListener(finished);
            Once();
        });
        if (!player.IsPlaying)
        {
            player.Finished.RemoveListener(finished);
            Once();
        }
    }
}
