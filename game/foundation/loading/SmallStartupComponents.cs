/*
 * Independent start-up components: one writes the version, one reads the screen size and discards
 * it, one shows download progress and one just holds a name.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>Shows the application's version.</summary>
public class LoadVersionNumber : Component
{
    public string targetString = "v{0}";
    public Text? targetText;

    protected override void Start()
    {
        if (targetText != null) StartupText.Show(targetText, string.Format(CultureInfo.CurrentCulture, targetString, Application.Version));
    }
}

public class CheckCurrentResolution : Component
{
    protected override void Start() => _ = (Screen.Width, Screen.Height);
}

public class AssetBundlesLoaderGUI : Component
{
    public Text? text;

    /// <summary>
    /// Takes a fraction: 0.25 is shown as %25. An inactive text object is switched on first, and
    /// without a text the call does nothing.
    /// </summary>
    public void SetProgress(float progress)
    {
        if (text == null) return;
        if (!text.GameObject.ActiveSelf) text.GameObject.SetActive(true);
        StartupText.Show(text, string.Format(CultureInfo.CurrentCulture, "Asset Bundles Download Status: %{0}", progress * 100));
    }
}

public class AssetBundleProvider : Component
{
    public string? globalAssetBundle;
}
