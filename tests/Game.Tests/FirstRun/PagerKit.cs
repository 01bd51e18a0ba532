/*
 * Builds a horizontal pager for the snap tests and drives it through simulated pointer input. The
 * order is Pager, then Ready, which steps the host until the pager has initialised, then Swipe or
 * direct calls on the pager. The layout is fixed, so tests can compute content positions from
 * PageWidth.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Game.Foundation;

namespace Game.Tests.FirstRun;

/// <summary>A horizontal pager across the screen with pages of a fixed width, as the intro pages use it.</summary>
internal static class PagerKit
{
    public const float PageWidth = 600f;

    public static FAScrollSnapBehaviour Pager(int pages, int startingPage = 0)
    {
        _ = EventSystem.Current;
        var canvas = UiFactory.Canvas("Pager Canvas");
        var holder = UiFactory.Node(canvas.GameObject, "Holder");
        // A 1080-wide view around a 600-wide page leaves (1080 - 600) / 2 = 240 units on either
        // side, the padding needed to centre a page.
        holder.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1080f, 800f));
        var scroll = UiFactory.ScrollView(holder.GameObject, "Pages", vertical: false, horizontal: true);
        // Without spacing, neighbouring pages lie exactly PageWidth apart, so page 2 rests at
        // -1200.
        scroll.Content!.GetComponent<HorizontalLayoutGroup>()!.Spacing = 0f;
        for (int i = 0; i < pages; i++)
        {
            var page = UiFactory.Panel(scroll.Content.GameObject, $"Page{i}");
            var element = page.AddComponent<LayoutElement>();
            element.PreferredWidth = PageWidth;
            element.PreferredHeight = 700f;
        }
        var pager = scroll.AddComponent<FAScrollSnapBehaviour>();
        pager.startingPage = startingPage;
        return pager;
    }

    /// <summary>
    /// Returns false if the pager is not initialised within 30 steps, so callers assert the result.
    /// </summary>
    public static bool Ready(EngineHost host, FAScrollSnapBehaviour pager) => host.StepUntil(() => pager.DidInit, 30);

    public static float ContentX(FAScrollSnapBehaviour pager) => pager._container!.AnchoredPosition.X;

    /// <summary>Presses in the middle, passes the drag threshold, then moves the content by <paramref name="distance"/> over <paramref name="frames"/> and lets go.</summary>
    public static void Swipe(EngineHost host, float distance, int frames, bool releaseMoving = false)
    {
        var start = new Vector2(540f, 960f);
        host.Input.Press(start);
        host.Step();
        // A positive distance drags left, towards later pages. Swipe(60) over 6 frames goes from
        // 540 to 528 to start the drag, then 10 units a frame down to 468.
        var begun = start + new Vector2(-12f * MathF.Sign(distance), 0f);
        host.Input.MoveTo(begun);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            host.Input.MoveTo(begun + new Vector2(-distance * i / frames, 0f));
            // Releasing before the step puts the last movement and the release in the same frame;
            // otherwise the pointer rests during the release frame.
            if (releaseMoving && i == frames) host.Input.Release();
            host.Step();
        }
        if (!releaseMoving)
        {
            host.Input.Release();
            host.Step();
        }
    }
}
