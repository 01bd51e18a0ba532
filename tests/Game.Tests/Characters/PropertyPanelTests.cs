/*
 * Checks that SetProperty hides the image object of a panel whose property has no picture to show,
 * and still fills in the name and the amount, with the panel wired by hand from three child
 * objects.
 */
using Engine.Core;
using Engine.UI;
using Game.Characters;
using Game.Foundation;

namespace Game.Tests.Characters;

public class PropertyPanelTests
{
    [Fact]
    public void APanelWithoutItsImageHidesItAndStillWritesNameAndAmount()
    {
        using var host = CharacterContent.Host();
        var root = new GameObject("Property");
        var panel = root.AddComponent<PropertyPanel>();
        panel.propertyImage = root.Child("Icon").AddComponent<Image>();
        panel.propertyName = root.Child("Name").AddComponent<Text>();
        panel.propertyAmount = root.Child("Amount").AddComponent<Text>();

        panel.SetProperty(CharacterContent.Get<PropertySO>("prop_strength"), 1500);

        Assert.False(panel.propertyImage.GameObject.ActiveSelf);
        Assert.Equal("Strength", panel.propertyName.Content);
        Assert.Equal("Strength", panel.PropertyAmountName);
        // The expected text comes from the formatter itself, so a new number format does not break
        // this test.
        Assert.Equal(StringFormatter.StringifyAmount(1500f), panel.propertyAmount.Content);
        Assert.Equal(panel.propertyAmount.Content, panel.PropertyAmountText);
    }
}
