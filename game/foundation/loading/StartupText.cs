using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Writes a start-up text and logs it, so a run without a window still tells how far the start-up got.</summary>
internal static class StartupText
{
    public static void Show(Text? text, string value)
    {
        if (text == null)
        {
            Debug.Log(value);
            return;
        }
        text.Content = value;
        Debug.Log($"[{text.Name}] {value}");
    }
}
