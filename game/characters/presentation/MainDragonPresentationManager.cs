/*
 * Plays the chosen dragon's entrance as one coroutine, started by ShowDragon. It disables the
 * interface, puts the dragon's battle figure on the stage, then moves through the camera list,
 * waiting between steps and for the dialogue to end. The caller's callback runs last and leads on
 * to the save and the next scene. The dragon must already be in mainDragon, since it is read when
 * the coroutine starts.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>Stages the chosen dragon: interfaces fade, the dragon appears, the cameras cut and the dragon speaks.</summary>
public class MainDragonPresentationManager : Component
{
    public CharacterInstancesListSO? mainDragon;
    public Transform? apparitionPlaceholder;
    public List<CanvasGroup> canvasGroups = new();
    public bool blockLoading;
    public List<VirtualCamera> cameras = new();
    public float firstTransition = 0.3f;
    public float secondTransition = 3f;
    public float thirdTransition = 4f;
    public float fourthTransition = 5f;
    public ParticleSystem? loadingParticleEffect;
    public ParticleSystem? spawningParticleEffect;
    public string? dragonScript;
    [NonSaved] public Action? currentCallbackAction;
    public int index;
    // The stage figure's root component: the battle's unit.
    [NonSaved] public Component? shownDragon;

    public void ShowDragon(Action onFinish) => StartCoroutine(Presentation(onFinish));

    IEnumerator Presentation(Action onFinish)
    {
        currentCallbackAction = onFinish;
        HideInterfaces();
        Haptics.Current.Pulse(HapticStrength.Light);
        var dragon = mainDragon?.GetUnique();
        shownDragon = dragon?.GetBattleTemplateInstance();
        if (shownDragon != null)
        {
            if (apparitionPlaceholder != null) shownDragon.Transform.SetParent(apparitionPlaceholder, false);
            // Switched off and on after the parenting, so the figure becomes active in its place
            // on the stage; it then grows from nothing in a tenth of a second.
            shownDragon.GameObject.SetActive(false);
            shownDragon.GameObject.SetActive(true);
            shownDragon.Transform.LocalScale = Vector3.Zero;
            shownDragon.Transform.TweenScale(Vector3.One, 0.1f).SetEase(Ease.InOutSine);
        }
        // Gives the new figure a frame before its avatar is looked up.
        yield return null;

        var avatar = shownDragon?.GetComponentInChildren<CharacterAvatar>();
        if (avatar != null) MainCharacterSpawner.Glide(avatar);
        NextCamera();
        yield return new WaitForSeconds(firstTransition);

        NextCamera();
        yield return new WaitForSeconds(secondTransition);

        bool spoken = false;
        // Without a dialogue manager the flag is set at once, or the wait below would never end.
        if (DialoguesManager.get is { } dialogues) dialogues.ShowDialogue(dragonScript, () => spoken = true);
        else spoken = true;
        yield return new WaitUntil(() => spoken);

        Haptics.Current.Pulse(HapticStrength.Light);
        NextCamera();
        yield return new WaitForSeconds(thirdTransition);
        // When blocked, the sequence stops here: the callback is not run and the dragon stays on
        // the stage.
        if (!blockLoading) onFinish();
    }

    public void NextCamera() => NextCamera(index + 1);

    /// <summary>
    /// Leaves one camera on, the one at the given index. Index 0 is already showing at the start,
    /// so the three calls above reach 1, 2 and 3; an index past the end turns every camera off.
    /// </summary>
    public void NextCamera(int to)
    {
        index = to;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i] != null) cameras[i].GameObject.SetActive(i == index);
    }

    public void HideInterfaces()
    {
        foreach (var group in canvasGroups)
        {
            if (group == null) continue;
            // Disabled before the fade, so the select button cannot be pressed again during those
            // 0.3 seconds and start a second presentation.
            group.Interactable = false;
            group.TweenFade(0f, 0.3f);
        }
    }

    public void StartParticleEffect() => loadingParticleEffect?.Play();

    public void StopParticleEffect()
    {
        if (loadingParticleEffect == null) return;
        loadingParticleEffect.GameObject.SetActive(false);
        loadingParticleEffect.Stop();
    }
}
