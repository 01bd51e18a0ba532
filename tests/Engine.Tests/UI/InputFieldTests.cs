/*
 * Checks the life of a text edit: focus by tap, typing, the character limit, and the two ways an
 * edit ends. Tests place one field on a canvas and send taps, text and keys through the host. Two
 * of them attach a Record beforehand, to compare the order of the field's events as well as its
 * text.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;

namespace EngineTests.UI;

public class InputFieldTests
{
    /// <summary>
    /// Writes all three events into one list, so a test can assert their order among each other. It
    /// only sees events raised after it is constructed.
    /// </summary>
    sealed class Record
    {
        public readonly List<string> Log = new();
        public Record(InputField f)
        {
            f.OnValueChanged.AddListener(v => Log.Add("changed:" + v));
            f.OnSubmit.AddListener(v => Log.Add("submit:" + v));
            f.OnEndEdit.AddListener(v => Log.Add("end:" + v));
        }
    }

    static InputField Field(GameObject parent)
    {
        var f = UiFactory.InputField(parent, "Name", "NameField");
        f.RectTransform.Place(Vector2.Zero, new Vector2(100, 100), new Vector2(500, 100));
        return f;
    }

    [Fact]
    public void TapTypeBackspaceAndEnter()
    {
        using var host = new EngineHost();
        var field = Field(UiTestKit.Canvas().GameObject);
        var rec = new Record(field);

        // Nothing has focus yet, so the text is dropped and the placeholder stays visible.
        host.Type("ignored");
        Assert.Equal("", field.Text);
        Assert.True(field.PlaceholderComponent!.Enabled);

        host.Tap(UiTestKit.Center(field));
        Assert.True(field.IsFocused);
        Assert.Same(field.GameObject, EventSystem.Current.SelectedGameObject);

        host.Type("Ember");
        host.PressKey(Key.Backspace);
        Assert.Equal("Embe", field.Text);
        Assert.Equal("Embe", field.TextComponent!.Content);
        Assert.False(field.PlaceholderComponent.Enabled);

        host.PressKey(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Null(EventSystem.Current.SelectedGameObject);
        // Typing a whole word raises one change, not one per letter, and Enter raises submit
        // before end.
        Assert.Equal(new[] { "changed:Ember", "changed:Embe", "submit:Embe", "end:Embe" }, rec.Log);

        host.Type("more");
        Assert.Equal("Embe", field.Text);
    }

    [Fact]
    public void TappingElsewhereEndsTheEditAndTheLimitHolds()
    {
        using var host = new EngineHost();
        var field = Field(UiTestKit.Canvas().GameObject);
        field.CharacterLimit = 4;
        var rec = new Record(field);

        host.Tap(UiTestKit.Center(field));
        // The limit cuts the input to its first four letters, and the change event carries the
        // shortened text.
        host.Type("Cinder");
        Assert.Equal("Cind", field.Text);

        // This point is outside the field, which spans 100 to 600 by 100 to 200. Losing focus this
        // way raises end but no submit.
        host.Tap(900, 1500);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "changed:Cind", "end:Cind" }, rec.Log);
    }

    [Fact]
    public void ANonInteractableFieldTakesNoFocus()
    {
        using var host = new EngineHost();
        var field = Field(UiTestKit.Canvas().GameObject);
        field.Interactable = false;
        host.Tap(UiTestKit.Center(field));
        host.Type("x");
        Assert.False(field.IsFocused);
        Assert.Equal("", field.Text);
    }
}
