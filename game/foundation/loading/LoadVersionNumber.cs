/*
 * Formats Application.Version into targetString once at start, so version 1.2 reads v1.2; without
 * a targetText nothing is shown or logged.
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
