using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>
/// The display over a building that pops one element per collected reward, placed at its target positions in
/// turn, and hands the elements on as the start points of the rewards' flying icons.
/// </summary>
public class ClaimHUD : Component
{
    public const float CallbackSeconds = 0.6f;

    public ClaimElementController? claimElementTemplate;
    public List<Transform> targetPositions = new();
    public GameObject? canvas;
    [NonSaved] public List<ClaimElementController> claimElementController = new();
    [NonSaved] public List<IGUITravelersOrigin> travellersOrigin = new();

    int _cursor;

    protected override void Start()
    {
        // Elements popped before the first frame keep their surface on.
        if (claimElementController.Count == 0) canvas?.SetActive(false);
    }

    public void ShowClaimSequence(List<Specification> entries, Action<List<IGUITravelersOrigin>>? onFinish)
    {
        canvas?.SetActive(true);
        ClearPreviousElements();
        _cursor = 0;
        foreach (var entry in entries)
        {
            if (entry == null) continue;
            Transform parent = Transform;
            if (targetPositions.Count > 0)
            {
                parent = targetPositions[_cursor] ?? Transform;
                _cursor = (_cursor + 1) % targetPositions.Count;
            }
            SpawnNewTargetOrigin(entry, parent);
        }
        if (GameObject.ActiveInHierarchy) StartCoroutine(CallBack(onFinish));
        else onFinish?.Invoke(Origins());
    }

    IEnumerator CallBack(Action<List<IGUITravelersOrigin>>? onFinish)
    {
        yield return new WaitForSeconds(CallbackSeconds);
        onFinish?.Invoke(Origins());
    }

    /// <summary>A fresh start point at the first target position; with no entry it is only a place.</summary>
    public List<IGUITravelersOrigin> GetTravellerOrigins(Specification? entry)
    {
        ClearPreviousElements();
        if (entry != null) canvas?.SetActive(true);
        SpawnNewTargetOrigin(entry, targetPositions.Count > 0 && targetPositions[0] != null ? targetPositions[0] : Transform);
        return Origins();
    }

    public void ClearPreviousElements()
    {
        foreach (var element in claimElementController)
            if (element != null && IsAlive(element)) Destroy(element.GameObject);
        claimElementController.Clear();
    }

    public void SpawnNewTargetOrigin(Specification? entry, Transform parent)
    {
        if (claimElementTemplate == null) return;
        var element = Instantiate(claimElementTemplate.GameObject, parent).GetComponent<ClaimElementController>()!;
        element.Transform.Position = parent.Position;
        element.GameObject.SetActive(true);
        claimElementController.Add(element);
        if (entry != null) element.Setup(entry, () => OnElementFaded(element));
    }

    // The surface goes off only once every element of the sequence has faded, so none vanishes early.
    void OnElementFaded(ClaimElementController element)
    {
        if (!claimElementController.Contains(element)) return;
        if (claimElementController.All(e => e == null || !IsAlive(e) || e.isFaded)) canvas?.SetActive(false);
    }

    List<IGUITravelersOrigin> Origins() =>
        claimElementController.Where(e => e != null && IsAlive(e)).Cast<IGUITravelersOrigin>().ToList();

    public bool IsShowing => canvas != null && canvas.ActiveInHierarchy;

    // The world display's use of it: the display keeps the object, which may hold no claim display.

    public static void Play(GameObject? display, List<Specification> entries, Action? callback)
    {
        if (display?.GetComponent<ClaimHUD>() is { } claim && IsAlive(claim)) claim.ShowClaimSequence(entries, _ => callback?.Invoke());
        else callback?.Invoke();
    }

    /// <summary>The elements the display popped last, or null when it popped none (or there is no display).</summary>
    public static List<IGUITravelersOrigin>? PoppedOf(GameObject? display) =>
        display?.GetComponent<ClaimHUD>() is { } claim && IsAlive(claim) && claim.Origins() is { Count: > 0 } popped ? popped : null;

    public static List<IGUITravelersOrigin>? OriginsOf(GameObject? display) =>
        display?.GetComponent<ClaimHUD>() is { } claim && IsAlive(claim) ? claim.GetTravellerOrigins(null) : null;

    static readonly Vector3[] Targets = { new(-0.55f, 0f, 0f), new(0.55f, 0f, 0f), new(0f, 0.55f, 0f) };

    /// <summary>A claim display under a world display: a camera-facing surface with three target positions and the element template.</summary>
    public static ClaimHUD Build(GameObject parent, float height = 1.2f)
    {
        var root = parent.Child("Claim");
        var claim = root.AddComponent<ClaimHUD>();
        var surface = root.Child("Surface");
        surface.Transform.LocalPosition = new Vector3(0f, height, 0f);
        surface.AddComponent<Billboard>();
        claim.canvas = surface;
        for (int i = 0; i < Targets.Length; i++)
        {
            var target = surface.Child("Target " + (i + 1));
            target.Transform.LocalPosition = Targets[i];
            claim.targetPositions.Add(target.Transform);
        }
        claim.claimElementTemplate = BuildElement(root);
        return claim;
    }

    static ClaimElementController BuildElement(GameObject parent)
    {
        var go = parent.Child("ClaimElementTemplate");
        var element = go.AddComponent<ClaimElementController>();
        var icon = go.Child("Icon");
        icon.Transform.LocalPosition = new Vector3(-0.22f, 0f, 0f);
        var sprite = icon.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(0.42f, 0.42f);
        sprite.SortingOrder = 6;
        icon.AddComponent<Billboard>();
        var amount = go.Child("Amount");
        amount.Transform.LocalPosition = new Vector3(0.2f, 0f, 0f);
        var text = amount.AddComponent<TextMesh>();
        text.FontSize = 0.34f;
        text.Bold = true;
        text.Color = Color.FromHtml("#FFE066");
        text.OutlineWidth = 0.08f;
        var fade = go.AddComponent<ClaimFadeGroup>();
        fade.sprites.Add(sprite);
        fade.texts.Add(text);
        element.visibleImage = sprite;
        element.visibleAmount = text;
        element.canvasGroup = fade;
        element.scale = 1f;
        go.SetActive(false);
        return element;
    }
}
