/*
 * Turns one InfoDetail into a visible row by matching on its runtime type, so a new kind of detail
 * needs its own case in ShowProperty. BuildTemplate makes an inactive prototype row and stores its
 * title, value text, icon container and icon template in the component's fields. ShowProperty
 * later fills those same fields, showing either the value text or the icon container. Icon rows
 * are rebuilt by clearing the container and copying the icon template once per sprite.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.CityInterface;

/// <summary>One detail row of the info panel: its title and either a text or a row of icons.</summary>
public class InfoDetailPanelController : Component
{
    public const string CounterMaxFormat = "{0}/{1}";

    public Text? propertyTitle;
    public Text? propertyText;
    public Transform? propertyImageParent;
    public Image? propertyImageTemplate;

    public void ShowProperty(InfoDetail detail)
    {
        // The fields are checked for null one by one, so a row that lacks a part still fills the
        // others.
        if (propertyTitle != null) propertyTitle.Content = detail.infoDetailName;
        // Resets to text mode first, because the same row may have shown icons before; only the
        // elements case switches over.
        propertyText?.GameObject.SetActive(true);
        propertyImageParent?.GameObject.SetActive(false);
        switch (detail)
        {
            // InfoDetailCounterMax derives from InfoDetailCounter, so it has to be tested first. A
            // counter of 3 with a max of 10 gives "3/10" here, whereas the next case would give
            // only "3".
            case InfoDetailCounterMax counterMax:
                SetText(string.Format(CultureInfo.InvariantCulture, CounterMaxFormat, counterMax.counter, counterMax.max));
                break;
            case InfoDetailCounter counter:
                SetText(counter.counter.ToString(CultureInfo.InvariantCulture));
                break;
            case InfoDetailElements elements:
                propertyText?.GameObject.SetActive(false);
                propertyImageParent?.GameObject.SetActive(true);
                // Removes the icons of an earlier call; without this they would pile up. An empty
                // sprite list therefore leaves an empty container.
                ClearTransform(propertyImageParent);
                if (propertyImageTemplate == null || propertyImageParent == null) break;
                foreach (var sprite in elements.sprites)
                {
                    var icon = Instantiate(propertyImageTemplate.GameObject, propertyImageParent).GetComponent<Image>()!;
                    // The copy comes from an inactive template, so it has to be switched on
                    // itself.
                    icon.GameObject.SetActive(true);
                    icon.Sprite = sprite;
                }
                break;
            case InfoDetailString text:
                SetText(text.infoText);
                break;
        }
    }

    void SetText(string text)
    {
        if (propertyText != null) propertyText.Content = text;
    }

    /// <summary>Destroys every child of the container.</summary>
    public static void ClearTransform(Transform? container)
    {
        if (container == null) return;
        // Iterates over a snapshot from ToList, so destroying children can't disturb the
        // enumeration.
        foreach (var child in container.Children.ToList()) Destroy(child.GameObject);
    }

    /// <summary>The inactive row template: title on the left, value or icons on the right.</summary>
    public static InfoDetailPanelController BuildTemplate(GameObject parent)
    {
        var row = UiFactory.Image(parent, "InfoRowTemplate", UiTheme.Secondary, UiTheme.RoundedSprite(Color.White));
        row.CornerRadius = UiTheme.SmallCornerRadius;
        row.RaycastTarget = false;
        var size = row.AddComponent<LayoutElement>();
        size.PreferredHeight = 76f;
        var title = UiFactory.Label(row.GameObject, "", 36f, TextAnchor.MiddleLeft, UiTheme.TextColor, true, "Title");
        title.RectTransform.Stretch(28f, 0f, 300f, 0f);
        var value = UiFactory.Label(row.GameObject, "", 36f, TextAnchor.MiddleRight, UiTheme.Primary, true, "Value");
        value.RectTransform.Stretch(420f, 0f, 28f, 0f);
        // Icons use the same horizontal insets as the value text, as ShowProperty shows only one
        // of the two at a time.
        var icons = UiFactory.Row(row.GameObject, "Icons", 10f);
        icons.RectTransform.Stretch(420f, 8f, 28f, 8f);
        icons.ChildAlignment = TextAnchor.MiddleRight;
        var icon = UiFactory.Image(icons.GameObject, "IconTemplate", Color.White);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // Each copied icon brings this layout element along, which asks the row for 60 by 60.
        var iconSize = icon.AddComponent<LayoutElement>();
        iconSize.PreferredWidth = 60f;
        iconSize.PreferredHeight = 60f;
        // The template lies outside the icon row, which a row clears before it adds its icons.
        icon.Transform.SetParent(row.Transform, false);
        icon.RectTransform.Place(new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(60f, 60f));
        icon.GameObject.SetActive(false);
        var controller = row.AddComponent<InfoDetailPanelController>();
        controller.propertyTitle = title;
        controller.propertyText = value;
        controller.propertyImageParent = icons.Transform;
        controller.propertyImageTemplate = icon;
        // The prototype stays hidden; a copy of it must be activated before it can be seen.
        row.GameObject.SetActive(false);
        return controller;
    }
}
