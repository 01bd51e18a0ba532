using System.Numerics;
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// A clickable patch of ground: the input manager's pick (which ignores presses over the interface) plays
/// the next pooled effect where the pointer meets it, with a pop.
/// </summary>
public class FxClickShowcase : Component, IClickable
{
    public VisualEffectsListSO? effects;
    public string clickSound = "audio/pop.wav";
    public bool clicksActivated = true;

    [NonSaved] int _next;

    /// <summary>The effect played by the latest click, or null.</summary>
    public VisualEffectAssetSO? LastEffect { get; private set; }

    public bool IsClickableActivated() => clicksActivated;

    public void ActivateClicks() => clicksActivated = true;

    public void DeactivateClicks() => clicksActivated = false;

    public void OnClick()
    {
        var camera = InputManager.FetchMainCamera();
        var collider = GetComponent<Collider>();
        if (camera == null || collider == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit) || hit.Collider != collider) return;
        var list = effects?.effectsList;
        if (list == null || list.Count == 0) return;
        var effect = list[_next++ % list.Count];
        LastEffect = effect;
        FXManager.get?.SpawnEffect(effect, hit.Point, null);
        if (!string.IsNullOrEmpty(clickSound)) SoundWave.PlaySFX(AudioClip.Load(clickSound));
    }

    /// <summary>
    /// Adds the input manager, an effect manager pooling the content's effects and a ground of
    /// <paramref name="size"/> (x by z) at <paramref name="center"/> that plays them when clicked.
    /// </summary>
    public static FxClickShowcase AddTo(GameObject parent, Vector3 center, Vector2 size)
    {
        // The pick asks the interface first, so it needs the interface's event system even before any canvas.
        _ = EventSystem.Current;
        var list = Assets.ByAddress<VisualEffectsListSO>();
        parent.Child("InputManager").AddComponent<InputManager>();
        parent.Child("FXManager").AddComponent<FXManager>().gameplayVisualEffects = list;

        var ground = parent.Child("EffectsGround");
        ground.Transform.Position = center;
        var renderer = ground.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFactory.Plane(size.X, size.Y);
        renderer.SharedMaterial = new Material(Color.FromHtml("#8FC98A"), "EffectsGround");
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(size.X, 0.1f, size.Y);
        box.Center = new Vector3(0f, -0.05f, 0f);
        var showcase = ground.AddComponent<FxClickShowcase>();
        showcase.effects = list;
        return showcase;
    }
}
