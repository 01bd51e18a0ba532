/*
 * Shows download progress in a text, switching its object on if it is off.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

public class AssetBundlesLoaderGUI : Component
{
    public Text? text;

    public void SetProgress(float progress)
    {
        if (text == null) return;
        if (!text.GameObject.ActiveSelf) text.GameObject.SetActive(true);
        // Expects a fraction, since it multiplies by 100: 0.25 shows as %25, with decimals written
        // in the current culture's format.
        StartupText.Show(text, string.Format(CultureInfo.CurrentCulture, "Asset Bundles Download Status: %{0}", progress * 100));
    }
}
