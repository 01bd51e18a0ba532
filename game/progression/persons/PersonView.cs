using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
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
        root.Transform.LocalScale = new Vector3(1.35f);
        MatchFigures.Part(root, "Coat", MeshFactory.Capsule(16, 6, 0.2f, 0.6f), model.coatColor, new Vector3(0f, 0.32f, 0f));
        MatchFigures.Part(root, "Head", MeshFactory.Sphere(16, 12, 0.3f), Skin, new Vector3(0f, 0.75f, 0f));
        MatchFigures.Part(root, "Hat", MeshFactory.Cylinder(16, 0.17f, 0.14f), model.hatColor, new Vector3(0f, 0.95f, 0f));
        MatchFigures.Part(root, "Brim", MeshFactory.Cylinder(16, 0.25f, 0.03f), model.hatColor, new Vector3(0f, 0.89f, 0f));
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.6f, 1.05f, 0.6f);
        body.Center = new Vector3(0f, 0.5f, 0f);

        var bubble = root.Child(BubbleName);
        bubble.Transform.LocalPosition = new Vector3(0f, 1.55f, 0f);
        var ball = MatchFigures.Part(bubble, "Ball", MeshFactory.Sphere(20, 14, 0.32f), BubbleColor, Vector3.Zero);
        ball.GetComponent<MeshRenderer>()!.CastShadow = false;
        MatchFigures.Part(bubble, "Tail", MeshFactory.Cone(12, 0.12f, 0.2f), BubbleColor, new Vector3(0f, -0.33f, 0f), Mathf.Euler(180f, 0f, 0f));
        MatchFigures.Part(bubble, "MarkLine", MeshFactory.Capsule(12, 4, 0.06f, 0.28f), MarkColor, new Vector3(0f, 0.07f, 0.27f));
        MatchFigures.Part(bubble, "MarkDot", MeshFactory.Sphere(12, 8, 0.065f), MarkColor, new Vector3(0f, -0.16f, 0.28f));
        var trigger = bubble.AddComponent<SphereCollider>();
        trigger.Radius = 0.42f;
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
