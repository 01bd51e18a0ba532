/*
 * Holds one place of the creature viewer and replaces what stands on it. Create builds the parts
 * that stay: root, pedestal, placeholder, animation cycle and, given a canvas, the label. Show can
 * then be called again and again; it swaps the figure, restarts the cycle and rewrites the label.
 * PlaceLabel has to run after camera or stage moves, because the label lives on the canvas and
 * does not follow the root by itself.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Characters;

/// <summary>One place of the viewer: a pedestal with the avatar placeholder, the creature shown on it and its label.</summary>
public class ViewerStage
{
    public GameObject root = null!;
    public CharacterAvatarPlaceholder placeholder = null!;
    public ViewerAnimationCycle cycle = null!;
    public Image? panel;
    public Text? title;
    public Text? details;
    public Text? stats;
    public CharacterInstance? creature;
    public CharacterAvatar? avatar;
    /// <summary>
    /// Read only by Show, so a change takes effect with the next creature.
    /// </summary>
    public float figureScale = 1f;
    bool _small;

    public static ViewerStage Create(string name, Vector3 floor, Canvas? canvas, bool small)
    {
        var stage = new ViewerStage { _small = small };
        stage.root = new GameObject(name);
        stage.root.Transform.Position = floor;
        var pedestal = stage.root.Child("Pedestal").AddComponent<MeshRenderer>();
        pedestal.Mesh = MeshFactory.Cylinder(40, 0.85f, 0.08f);
        pedestal.SharedMaterial = new Material(Color.FromHtml(small ? "#FFFFFF" : "#FFE7A3"), "Pedestal") { Alpha = 0.85f, Transparent = true };
        pedestal.Transform.LocalPosition = new Vector3(0f, 0.04f, 0f);
        stage.placeholder = stage.root.Child("AvatarPlaceholder").AddComponent<CharacterAvatarPlaceholder>();
        // The pedestal is 0.08 high and centred at 0.04, so its top lies at 0.08, where the
        // placeholder stands.
        stage.placeholder.Transform.LocalPosition = new Vector3(0f, 0.08f, 0f);
        stage.cycle = stage.root.AddComponent<ViewerAnimationCycle>();
        if (canvas != null) stage.BuildLabel(canvas.GameObject, name);
        return stage;
    }

    void BuildLabel(GameObject canvas, string name)
    {
        panel = UiFactory.Image(canvas, name + " Label", Color.FromHtml(_small ? "#2B3142D0" : "#2B3142E6"), UiTheme.RoundedSprite(Color.White));
        panel.CornerRadius = 18f;
        panel.RectTransform.Place(Vector2.Zero, Vector2.Zero, _small ? new Vector2(336f, 118f) : new Vector2(780f, 140f));
        // The pivot is the middle of the top edge, so the label hangs below the point PlaceLabel
        // gives it.
        panel.RectTransform.Pivot = new Vector2(0.5f, 0f);
        title = Line(panel.GameObject, "Name", 0f, _small ? 32f : 46f, _small ? 29f : 42f, true, "#FFFFFF");
        details = Line(panel.GameObject, "Details", _small ? 36f : 50f, _small ? 30f : 38f, _small ? 22f : 30f, false, "#FFE7A3");
        stats = Line(panel.GameObject, "Stats", _small ? 68f : 88f, _small ? 34f : 40f, _small ? 21f : 28f, false, "#DDE3EE");
    }

    static Text Line(GameObject panel, string name, float top, float height, float size, bool bold, string colour)
    {
        var t = UiFactory.Label(panel, "", size, TextAnchor.MiddleCenter, Color.FromHtml(colour), bold, name);
        // Both anchors lie on the panel's top edge and span its width, so the offsets below are
        // insets of 12 at the sides and distances from the top. The small stats line, with top 68
        // and height 34, runs from 76 to 110 in a panel of 118.
        t.RectTransform.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f));
        t.RectTransform.Pivot = new Vector2(0.5f, 0f);
        t.RectTransform.OffsetMin = new Vector2(12f, 8f + top);
        t.RectTransform.OffsetMax = new Vector2(-12f, 8f + top + height);
        t.Overflow = TextOverflow.ShrinkToFit;
        return t;
    }

    /// <summary>Makes a new creature of the kind, puts it in the team, and shows its dressed figure and label.</summary>
    public void Show(CharacterSO kind, ElementSO team, int index)
    {
        // The old figure goes immediately, before SetupAvatar works under the same root.
        if (avatar != null) EngineObject.DestroyImmediate(avatar.GameObject);
        creature = kind.GetInstance();
        // The team is set before the avatar is made, so the figure can be dressed in its colours.
        creature.SetElements(team);
        avatar = creature.SetupAvatar(root);
        if (avatar != null) avatar.Transform.LocalScale = new Vector3(figureScale);
        // Called even when no avatar came back: the cycle then lets go of the destroyed figure and
        // only turns the stage.
        cycle.Setup(avatar, index);
        if (title != null) title.Content = creature.GetName();
        if (details != null) details.Content = $"#{creature.GetNumber()} · {kind.characterName} · {team.GetTeamName()}";
        if (stats != null) stats.Content = CreatureStatsText.Of(creature, _small ? 3 : 6);
    }

    /// <summary>Puts the label just below the pedestal on screen.</summary>
    public void PlaceLabel(Camera camera)
    {
        if (panel == null) return;
        // The point lies 0.45 in front of the root along +Z, the side the viewer's camera looks
        // from, so the label clears the figure's feet.
        var p = camera.WorldToScreenPoint(root.Transform.Position + new Vector3(0f, 0f, 0.45f));
        panel.RectTransform.AnchoredPosition = new Vector2(p.X, p.Y + 6f);
    }
}
