/*
 * Shows a breeding slot in one of two views, the wait or the egg with its claim button. Build
 * makes the canvas and the controls and stores them in the panel's fields; ShowPanel fills them
 * from a slot and picks the view. A click on the claim button only raises OnClaimPreseed, so
 * collecting the egg is left to whoever listens.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.City;

/// <summary>The panel of a breeding: the two parents and, once bred, their egg with the claim button.</summary>
public class BreedingGUI : ISimplePanel
{
    public const string PanelName = "BreedingPanel";
    public const string Title = "Breeding";
    public const string ClaimButtonName = "BreedingClaim";

    public Image? targetImage;
    public Image? targetImage2;
    public Image? targetImage3;
    public GameObject? breedingOptions;
    public GameObject? normalOptions;
    public Button? claimButton;
    [NonSaved] public GameEvent OnClaimPreseed = new();

    protected override void Start() => claimButton?.OnClick.AddListener(OnClaimPreseed.Invoke);

    public void ShowPanel(BreedingSlot slot)
    {
        // Both conditions count: a slot can be finished without an egg when none could be made,
        // and it then shows the waiting view with the claim button disabled.
        bool bred = slot.isFinished && slot.generatedCharacter != null;
        if (claimButton != null) claimButton.Interactable = bred;
        // The egg's picture is changed only for a bred slot. Otherwise it may keep an earlier
        // sprite, which stays out of sight because its view is switched off below.
        if (bred && targetImage3 != null) targetImage3.Sprite = slot.generatedCharacter!.GetSprite();
        // The numbers don't follow the order of the pair: targetImage2 holds the origin, built on
        // the left, and targetImage the target, built on the right.
        if (targetImage2 != null) targetImage2.Sprite = slot.originCharacter?.GetSprite();
        if (targetImage != null) targetImage.Sprite = slot.targetCharacter?.GetSprite();
        // Exactly one of the two views is on after these two lines, whichever was on before.
        breedingOptions?.SetActive(!bred);
        normalOptions?.SetActive(bred);
        ShowPanel();
    }

    /// <summary>The popup on its own canvas under <paramref name="parent"/>: the parents side by side, the egg or the wait below.</summary>
    public static BreedingGUI Build(GameObject parent, int sortingOrder = 240)
    {
        var canvas = UiFactory.Canvas("BreedingCanvas", sortingOrder);
        canvas.Transform.SetParent(parent.Transform, false);
        var parts = SimplePanelView.Build<BreedingGUI>(canvas.GameObject, PanelName, 860f, Title);
        var content = parts.Content.GameObject;
        var parents = UiFactory.Node(content, "Parents");
        SimplePanelView.Prefer(parents, 240f);
        // The parents stand 200 to each side of the middle, where the heart is placed at zero.
        var first = Picture(parents.GameObject, "FirstParent", new Vector2(-200f, 0f));
        var heart = UiFactory.Label(parents.GameObject, "♥", 96f, TextAnchor.MiddleCenter, Color.FromHtml("#E0527A"), true, "Heart");
        heart.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
        var second = Picture(parents.GameObject, "SecondParent", new Vector2(200f, 0f));

        var waiting = UiFactory.Node(content, "BreedingOptions");
        SimplePanelView.Prefer(waiting, 200f);
        var wait = SimplePanelView.Message(waiting.GameObject, "They are breeding an egg…", "Waiting");
        wait.RectTransform.Stretch();

        var done = UiFactory.Node(content, "NormalOptions");
        SimplePanelView.Prefer(done, 320f);
        var egg = Picture(done.GameObject, "Egg", new Vector2(0f, -50f));
        var claim = UiFactory.Button(done.GameObject, "Claim", null, ClaimButtonName, ButtonStyle.Accent);
        claim.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(UiTheme.ButtonWidth, UiTheme.ButtonHeight));
        // A newly built panel starts in the waiting view; ShowPanel turns this part on when there
        // is an egg.
        done.GameObject.SetActive(false);

        var gui = parts.Panel;
        gui.targetImage2 = first;
        gui.targetImage = second;
        gui.targetImage3 = egg;
        gui.breedingOptions = waiting.GameObject;
        gui.normalOptions = done.GameObject;
        gui.claimButton = claim;
        return gui;
    }

    static Image Picture(GameObject parent, string name, Vector2 at)
    {
        var picture = UiFactory.Image(parent, name, Color.White);
        picture.PreserveAspect = true;
        // The pictures are only for looking at, so they don't catch pointer hits meant for the
        // controls.
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), at, new Vector2(200f, 200f));
        return picture;
    }
}
