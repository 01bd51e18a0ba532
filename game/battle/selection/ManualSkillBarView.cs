/*
 * Builds the manual mode's skill row under the HUD root: a row that starts hidden, and one
 * inactive button wired with its frames, picture, target icon and cool-down overlay. Build hands
 * both to a ManualSkillSelectorHUD, whose AddSkill copies the button into the row for each skill
 * and whose Show reveals the row. Template makes the button and uses Frame for its two outlines.
 * The button's parts are tied to its ManualSkillHUD here, so a part added to the button also needs
 * its field set here.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Battle;

/// <summary>Builds the manual mode's bar of skill buttons and the button template it copies.</summary>
public static class ManualSkillBarView
{
    public static ManualSkillSelectorHUD Build(GameObject hudRoot)
    {
        var bar = UiFactory.Row(hudRoot, "ManualSkills", 24f);
        bar.ChildAlignment = TextAnchor.MiddleCenter;
        bar.ChildForceExpandWidth = false;
        bar.ChildForceExpandHeight = false;
        bar.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(800f, 190f));
        // The selector sits on the HUD root, not on the row, so hiding the row does not deactivate
        // the selector itself.
        var selector = hudRoot.AddComponent<ManualSkillSelectorHUD>();
        selector.container = bar.RectTransform;
        // The template hangs beside the row, not inside it, so it is never laid out as one of the
        // skills.
        selector.skillButtonTemplate = Template(hudRoot);
        bar.GameObject.SetActive(false);
        return selector;
    }

    static ManualSkillHUD Template(GameObject root)
    {
        var face = UiFactory.Image(root, "ManualSkill", Color.FromHtml("#2B3142EE"), UiTheme.RoundedSprite(Color.White));
        face.CornerRadius = 26f;
        face.RectTransform.SizeDelta = new Vector2(180f, 180f);
        UiFactory.Prefer(face, 180f, 180f);
        var button = face.AddComponent<Button>();
        button.TargetGraphic = face;
        var unselected = Frame(face.GameObject, "UnselectedFrame", Color.FromHtml("#7C8596"));
        var selected = Frame(face.GameObject, "SelectedFrame", Color.FromHtml("#FFE7A3"));
        var picture = UiFactory.Image(face.GameObject, "SkillImage", Color.White);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // An inset of 24 on each side of the 180 face leaves the picture 132 by 132 inside the
        // frames.
        picture.RectTransform.Stretch(24f, 24f, 24f, 24f);
        var target = UiFactory.Image(face.GameObject, "TargetType", Color.White);
        target.RaycastTarget = false;
        target.PreserveAspect = true;
        target.RectTransform.Place(new Vector2(1f, 0f), new Vector2(-6f, 6f), new Vector2(52f, 52f));
        var cd = UiFactory.Image(face.GameObject, "CooldownPanel", Color.FromHtml("#05060CB3"), UiTheme.RoundedSprite(Color.White));
        cd.CornerRadius = 26f;
        cd.RaycastTarget = false;
        cd.RectTransform.Stretch();
        var cdText = UiFactory.Label(cd.GameObject, "", 84f, TextAnchor.MiddleCenter, Color.White, bold: true, name: "CooldownText");
        cdText.RaycastTarget = false;
        var hud = face.AddComponent<ManualSkillHUD>();
        // The text is a child of this panel, so switching the panel off hides the number with it.
        hud.cdPanel = cd.Transform;
        hud.cdText = cdText;
        hud.skillImage = picture;
        hud.unselectedFrame = unselected;
        hud.selectedFrame = selected;
        hud.targetTypeImage = target;
        hud.skillButton = button;
        // Needs the two frame fields set above; copies then start with the plain frame showing and
        // the bright one hidden.
        hud.SetUnselected();
        // A copy starts inactive like its template, which is why AddSkill activates it.
        face.GameObject.SetActive(false);
        return hud;
    }

    static Image Frame(GameObject parent, string name, Color color)
    {
        // The fill is fully transparent and only the 8 unit border has colour, so the face shows
        // through; the white tint leaves the border colour unchanged.
        var frame = UiFactory.Image(parent, name, Color.White, UiTheme.RoundedSprite(new Color(0f, 0f, 0f, 0f), color, 8f));
        frame.CornerRadius = 26f;
        frame.RaycastTarget = false;
        frame.RectTransform.Stretch();
        return frame;
    }
}
