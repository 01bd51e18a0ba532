using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;

namespace Tarvik;

/// <summary>
/// The defenders' emoji bubbles: a few pooled views, each popping up over a defender with a feeling, following it
/// for a while and shrinking back into the pool. With no free view a request is dropped.
/// </summary>
public class EmojiBubbleController : Component
{
    public enum Emotion
    {
        Happy = 0,
        Scared = 1,
        Cool = 2,
        Sad = 3,
    }

    public EmojiBubbleView? emojiTemplate;
    /// <summary>Seconds a bubble stays.</summary>
    public float duration = 1.2f;
    /// <summary>How far above the collider's centre, in heights of the collider.</summary>
    public float yOffset = 0.9f;
    public Sprite?[] emotionSprites = Array.Empty<Sprite?>();
    public Emotion lastEmotion;
    public List<EmojiBubbleView> emojiBubbleViews = new();
    [NonSaved] public Queue<EmojiBubbleView> emojiBubbleViewsQueue = new();
    public bool isShowingEmotion;

    protected override void Start()
    {
        foreach (var view in emojiBubbleViews)
            if (view != null) emojiBubbleViewsQueue.Enqueue(view);
    }

    public void SetEmojiOnCharacter(Transform character, Emotion emo)
    {
        if (character == null || emojiBubbleViewsQueue.Count == 0) return;
        var view = emojiBubbleViewsQueue.Dequeue();
        view.GameObject.SetActive(true);
        view.Transform.Position = character.Position;
        Tweens.Kill(view.Transform);
        view.Transform.LocalScale = Vector3.Zero;
        view.Transform.TweenScale(8f, 0.15f);
        int index = (int)emo;
        if (emo is Emotion.Happy or Emotion.Scared or Emotion.Cool or Emotion.Sad && index < emotionSprites.Length && emotionSprites[index] != null)
            view.SetImage(emotionSprites[index]!);
        lastEmotion = emo;
        StartCoroutine(Follow(view, character));
    }

    IEnumerator Follow(EmojiBubbleView view, Transform character)
    {
        isShowingEmotion = true;
        var collider = character.GameObject.GetComponentInChildren<Collider>(true);
        float timer = duration;
        while (IsAlive(character.GameObject) && character.GameObject.ActiveInHierarchy && timer > 0f)
        {
            if (collider != null)
            {
                var bounds = collider.Bounds;
                view.Transform.Position = bounds.Center + character.Up * (bounds.Size.Y * yOffset);
            }
            else view.Transform.Position = character.Position;
            timer -= Time.DeltaTime;
            yield return null;
        }
        if (IsAlive(view)) view.Transform.TweenScale(0f, 0.15f);
        isShowingEmotion = false;
        if (!IsAlive(view)) yield break;
        view.GameObject.SetActive(false);
        emojiBubbleViewsQueue.Enqueue(view);
    }
}
