/*
 * Opens the DragonSelection scene and writes the layout of each RectTransform under DragonCard1 to
 * the test output; it asserts nothing.
 */
using Engine.Core;
using Engine.UI;
using Xunit.Abstractions;

namespace Game.Tests.Tmp;

public class Dump
{
    readonly ITestOutputHelper _o;
    public Dump(ITestOutputHelper o) => _o = o;

    [Fact]
    public void Cards()
    {
        using var host = FirstRun.FirstRunKit.Game();
        host.Scenes.LoadSceneAsync("DragonSelection");
        host.Step(70);
        foreach (var rt in EngineObject.FindObjectsByType<RectTransform>())
        {
            var p = rt.GameObject.Transform;
            string path = rt.GameObject.Name;
            // Walking up the parents puts the root first in the path, so the name filter below
            // also keeps a card's descendants.
            for (var t = p.Parent; t != null; t = t.Parent) path = t.GameObject.Name + "/" + path;
            if (!path.Contains("DragonCard1")) continue;
            _o.WriteLine($"{path} {rt.Rect} amin={rt.AnchorMin} amax={rt.AnchorMax} omin={rt.OffsetMin} omax={rt.OffsetMax} active={rt.GameObject.ActiveInHierarchy}");
        }
    }
}
