/*
 * Follows one script through the dialogue box, from hidden to its last line, using real taps on
 * the view's buttons. The player holds the state and the view mirrors it, while taps on the
 * buttons move the player on. The steps build on each other, so their order matters.
 */
using Engine.Core;
using Engine.Dialogue;
using Engine.Hosting;

namespace EngineTests.Dialogue;

public class DialogueViewTests
{
    [Fact]
    public void TheBoxFollowsThePlayerAndItsButtonsMoveTheStoryOn()
    {
        using var host = new EngineHost();
        var player = host.Runtime.GetService<DialoguePlayer>();
        var view = new GameObject("Dialogue").AddComponent<DialogueView>();
        host.Step();
        Assert.False(view.IsShown);

        player.Play(DialogueScript.Parse("view", """
            Guide: Hello!
            ? Guide: Left or right?
            - Left -> left
            - Right -> right
            @label left
            Guide: Went left
            @end
            @label right
            Guide: Went right
            """));
        // Gives the view a frame to take up the line that Play has already set.
        host.Step();
        Assert.True(view.IsShown);
        Assert.Equal("Guide", view.SpeakerText!.Content);
        Assert.Equal("Hello!", view.BodyText!.Content);
        var next = view.ContinueButton!;
        Assert.True(next.GameObject.ActiveInHierarchy);

        player.ContinueInputVisible = false;
        host.Step();
        Assert.False(next.GameObject.ActiveInHierarchy);
        // The button has to be active again, or the tap below would not reach it.
        player.ContinueInputVisible = true;
        host.Step();

        // Tap runs the frames for press and release itself, so the question is on screen when it
        // returns.
        host.Tap(next.RectTransform.Rect.Center);
        Assert.Equal("Left or right?", view.BodyText.Content);
        Assert.False(next.GameObject.ActiveInHierarchy);
        Assert.Equal(2, view.ChoiceButtons.Count);

        host.Tap(view.ChoiceButtons[1].RectTransform.Rect.Center);
        Assert.Equal("Went right", view.BodyText.Content);
        // The buttons may stay in the list after the choice; only their being inactive is
        // required.
        Assert.DoesNotContain(view.ChoiceButtons, b => b.GameObject.ActiveInHierarchy);

        // "Went right" is the last line, so this tap ends the script and hides the box.
        host.Tap(next.RectTransform.Rect.Center);
        Assert.False(player.IsPlaying);
        Assert.False(view.IsShown);
    }
}
