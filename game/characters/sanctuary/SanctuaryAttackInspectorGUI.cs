/*
 * Rebuilds the attack rows from nothing on each update, destroying the old ones and cloning the
 * template once per entry. SetupAttackViewAndShow fills the rows before it opens the panel.
 */
using Engine.Core;
using Game.Foundation;

namespace Game.Characters;

/// <summary>The attack inspector: one row per skill with its power.</summary>
public class SanctuaryAttackInspectorGUI : IShowHideSimplePanel
{
    public List<SanctuaryAttackPropertyPanel> propertyPanels = new();
    public SanctuaryAttackPropertyPanel? propertyPanelTemplate;
    public Transform? propertiesPanelParent;

    public SanctuaryAttackInspectorGUI()
    {
        useLocalMove = true;
        globalDelay = 0.1f;
    }

    public void SetupAttackViewAndShow(List<PropertyAmount> attackProperties)
    {
        UpdateAttackInspector(attackProperties);
        ShowPanel();
    }

    public void UpdateAttackInspector(List<PropertyAmount> attackProperties)
    {
        // Walks a copy, since destroying a child may change the collection. Everything under the
        // parent goes, so a template kept there would go too.
        if (propertiesPanelParent != null)
            foreach (var child in propertiesPanelParent.Children.ToList()) Destroy(child.GameObject);
        propertyPanels.Clear();
        if (propertyPanelTemplate == null || propertiesPanelParent == null) return;
        foreach (var entry in attackProperties)
        {
            var row = Instantiate(propertyPanelTemplate, propertiesPanelParent);
            // Switches the row on even if the template is kept inactive.
            row.GameObject.SetActive(true);
            row.SetProperty(entry);
            propertyPanels.Add(row);
        }
    }
}
