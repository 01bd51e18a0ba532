/*
 * Builds the figure that stands in the city for one person model, as a template that is copied and
 * not shown itself. PersonSO calls BuildTemplate once and caches the result, and PersonsManager
 * instantiates that template for each spawn. The figure offers two ways to be tapped: the box
 * collider on the root, and the button inside the bubble canvas. The PersonHUD and
 * PersonController are added last because they are wired to the bubble and button made before
 * them.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Tarvik;

namespace Game.Progression;

/// <summary>A person's figure in shapes: coat, head and hat, with the offer bubble above.</summary>
public static class PersonView
{
    public const string BubbleName = "PersonBubble";
    static readonly Color Skin = Color.FromHtml("#F2C6A0");
    static readonly Color BubbleColor = Color.FromHtml("#FFFFFF");
    static readonly Color MarkColor = Color.FromHtml("#F4A316");

    public static PersonController BuildTemplate(PersonSO model)
    {
        var root = GameObject.CreateTemplate("Person " + model.id);
        // Scales the whole figure, bubble included: the bubble set at height 1.55 ends up about
        // 2.09 above the root (1.55 × 1.35).
        root.Transform.LocalScale = new Vector3(1.35f);
        MatchFigures.Part(root, "Coat", MeshFactory.Capsule(16, 6, 0.2f, 0.6f), model.coatColor, new Vector3(0f, 0.32f, 0f));
        MatchFigures.Part(root, "Head", MeshFactory.Sphere(16, 12, 0.3f), Skin, new Vector3(0f, 0.75f, 0f));
        MatchFigures.Part(root, "Hat", MeshFactory.Cylinder(16, 0.17f, 0.14f), model.hatColor, new Vector3(0f, 0.95f, 0f));
        MatchFigures.Part(root, "Brim", MeshFactory.Cylinder(16, 0.25f, 0.03f), model.hatColor, new Vector3(0f, 0.89f, 0f));
        // One box covers coat, head and hat, from -0.025 to 1.025 in local height. It sits on the
        // root, where a pick's search through the collider's parents finds the PersonController.
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.05f, 0.6f);
        body.Center = new Vector3(0f, 0.5f, 0f);

        // The bubble is a button on a canvas of its own that faces the camera, so a tap on it is the interface's.
        var canvas = UiFactory.WorldCanvas(BubbleName, new Vector2(130f, 150f), 100f);
        canvas.SortingOrder = 5;
        canvas.AddComponent<Billboard>().Mode = BillboardMode.Full;
        var bubble = canvas.GameObject;
        var ball = UiFactory.Image(bubble, "Ball", BubbleColor, UiTheme.CircleSprite(Color.White, MarkColor, 6f));
        ball.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(120f, 120f));
        var mark = UiFactory.Label(ball.GameObject, "!", 100f, TextAnchor.MiddleCenter, MarkColor, true, "Mark");
        // The mark fills the ball, so it must not take the tap meant for the button beneath it.
        mark.RaycastTarget = false;
        mark.RectTransform.Stretch();
        var trigger = ball.AddComponent<Button>();
        trigger.TargetGraphic = ball;
        ball.GameObject.Name = BubbleName;
        bubble.Transform.SetParent(root.Transform, false);
        bubble.Transform.LocalPosition = new Vector3(0f, 1.55f, 0f);
        bubble.Transform.LocalScale = new Vector3(0.55f);
        // Hidden in the template, so a copy starts without a bubble; the HUD receives this object
        // as its container.
        bubble.SetActive(false);

        var hud = root.AddComponent<PersonHUD>();
        hud.personHUDContainer = bubble;
        hud.eventTrigger = trigger;
        var person = root.AddComponent<PersonController>();
        person.personModel = model;
        person.personHUD = hud;
        return person;
    }
}
