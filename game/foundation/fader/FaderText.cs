/*
 * Rewrites the loading text each time `period` seconds have passed while the effect is active.
 */
using System.Text;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>"Loading" with a growing row of dots; with the defaults it never shows three.</summary>
public class FaderText : FaderEffect
{
    public bool activated;
    public Text? faderText;
    public float period;
    public float counter;
    public int dotCounter;
    public int maxDots = 3;
    public string originalText = "Loading";
    public string dotFormat = ".";

    public override void ActivateEffect()
    {
        activated = true;
        // Only the timer restarts; `dotCounter` is kept, so the row goes on from where it stopped.
        counter = 0;
    }

    public override void DeactivateEffect() => activated = false;

    protected override void Update()
    {
        if (!activated) return;
        counter += Time.DeltaTime;
        // With a period of 0 the text changes on every frame that takes any time.
        if (counter <= period) return;
        ShowNextDots();
        counter = 0;
    }

    void ShowNextDots()
    {
        var shown = new StringBuilder(originalText);
        for (int i = 0; i < dotCounter; i++) shown.Append(dotFormat);
        if (faderText != null) faderText.Content = shown.ToString();
        // Wraps before reaching `maxDots`: with 3, the rows shown have 0, 1, 2, then 0 dots.
        dotCounter = dotCounter + 1 >= maxDots ? 0 : dotCounter + 1;
    }
}
