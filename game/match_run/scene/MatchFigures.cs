using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// The generated shapes of the play: a kit-wearing footballer for formation placeholders and rivals (its kit parts
/// are named for the team-material switcher), and the direction arrow at a controlled player's feet. Pivots sit at
/// the body's centre, one unit above the ground.
/// </summary>
public static class MatchFigures
{
    static readonly Color Skin = Color.FromHtml("#E9C29B");
    static readonly Color Kit = Color.FromHtml("#C9CED6");

    /// <summary>A footballer under <paramref name="parent"/>, with a figure component and a team-material switcher.</summary>
    public static GameObject Footballer(GameObject parent, Color kit)
    {
        var figure = parent.Child("Figure");
        figure.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        // Built at a person's size, shown at a creature's.
        figure.Transform.LocalScale = new Vector3(1.3f);
        Part(figure, "shoes_0", MeshFactory.RoundedBox(0.5f, 0.14f, 0.34f, 0.06f), Color.FromHtml("#2B2D33"), new Vector3(0f, 0.07f, -0.04f));
        Part(figure, "pants_0", MeshFactory.RoundedBox(0.46f, 0.5f, 0.3f, 0.1f), kit, new Vector3(0f, 0.4f, 0f));
        Part(figure, "shirt_0", MeshFactory.RoundedBox(0.66f, 0.62f, 0.4f, 0.16f), kit, new Vector3(0f, 0.95f, 0f));
        Part(figure, "Shoulders", MeshFactory.RoundedBox(0.82f, 0.16f, 0.44f, 0.07f), Kit, new Vector3(0f, 1.22f, 0f));
        Part(figure, "Head", MeshFactory.Sphere(radius: 0.19f), Skin, new Vector3(0f, 1.46f, -0.02f));
        Part(figure, "helmet_0", MeshFactory.Sphere(radius: 0.23f), kit, new Vector3(0f, 1.52f, 0.02f));
        Part(figure, "FaceMask", MeshFactory.Torus(0.14f, 0.025f), Color.FromHtml("#F4F4F4"), new Vector3(0f, 1.44f, -0.2f),
            Mathf.Euler(90f, 0f, 0f));
        figure.AddComponent<CharacterAvatar>();
        figure.AddComponent<SwapMaterialByTeamController>().FetchByPrefixes();
        return figure;
    }

    /// <summary>The arrow under a controlled player: its object is the on/off switch, its child is moved each frame.</summary>
    public static (GameObject arrowSwitch, Transform indicator) DirectionArrow(GameObject player)
    {
        var arrowSwitch = player.Child("DirectionArrow");
        var indicator = arrowSwitch.Child("Indicator");
        // Turned flat by the carrier (a quarter turn about x), so local +z points at the ground.
        var chevron = Part(indicator, "Chevron", MeshFactory.Cone(3, 0.42f, 0.7f), Color.FromHtml("#FFE066"), new Vector3(0f, -0.95f, 0.97f),
            Mathf.Euler(0f, 0f, 180f));
        chevron.Transform.LocalScale = new Vector3(1f, 1f, 0.08f);
        chevron.GetComponent<MeshRenderer>()!.CastShadow = false;
        arrowSwitch.SetActive(false);
        return (arrowSwitch, indicator.Transform);
    }

    public static GameObject Part(GameObject parent, string name, Mesh mesh, Color color, Vector3 position, Quaternion? rotation = null)
    {
        var go = parent.Child(name);
        go.Transform.LocalPosition = position;
        if (rotation is { } r) go.Transform.LocalRotation = r;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = new Material(color, name);
        renderer.CastShadow = true;
        return go;
    }

    /// <summary>A flat dark disc under a player; its controller keeps it on the ground.</summary>
    public static GameObject BlobShadow(GameObject player)
    {
        var shadow = Part(player, "BlobShadow", MeshFactory.Cylinder(20, 0.45f, 0.01f), new Color(0f, 0f, 0f, 0.35f), new Vector3(0f, -0.99f, 0f));
        var renderer = shadow.GetComponent<MeshRenderer>()!;
        renderer.CastShadow = false;
        renderer.SharedMaterial!.Transparent = true;
        shadow.AddComponent<ShadowController>();
        return shadow;
    }

    /// <summary>
    /// The ring at a defender's feet that its kind colours, and the point over its head where stun stars appear.
    /// </summary>
    public static (MeshRenderer badge, MeshRenderer gear) KindBadge(GameObject defender)
    {
        var ring = Part(defender, "KindRing", MeshFactory.Torus(0.5f, 0.05f), Color.White, new Vector3(0f, -0.95f, 0f));
        var badge = ring.GetComponent<MeshRenderer>()!;
        badge.CastShadow = false;
        var gear = Part(defender, "StunGear", MeshFactory.Sphere(radius: 0.05f), Color.White, new Vector3(0f, 1.2f, 0f)).GetComponent<MeshRenderer>()!;
        gear.Enabled = false;
        return (badge, gear);
    }
}
