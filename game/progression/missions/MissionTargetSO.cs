using Engine.Rendering;
using Game.Foundation;

namespace Game.Progression;

/// <summary>One target of a mission: a statistic and the amount it must reach.</summary>
public class MissionTargetSO : InstanceModelSO<MissionTargetInstance>
{
    /// <summary>Gives the go-to callback's button text; the city's actions answer it through the game's wiring.</summary>
    public static Func<LabelSO, string?>? CallbackButtonText;

    public string targetDescription = "";
    public string targetButtonDescription = "";
    public PlayerStatSO? statToBeAccomplished;
    [Engine.Assets.Range(1)] public int statAmountToAccomplish = 1;
    public LabelSO? buttonCallbacK;
    public Sprite? targetSprite;

    public override MissionTargetInstance GetInstance() => new() { model = this };

    public string GetTargetDescription() => string.Format(System.Globalization.CultureInfo.InvariantCulture, targetDescription ?? "", statAmountToAccomplish);

    public string GetTargetButtonDescription() =>
        buttonCallbacK != null && CallbackButtonText?.Invoke(buttonCallbacK) is { } text ? text : targetButtonDescription;

    public Sprite? GetTargetSprite() => targetSprite;

    public int GetStatAmountToAccomplish() => statAmountToAccomplish;

    public PlayerStatSO? GetPlayerStatTarget() => statToBeAccomplished;

    public LabelSO? GetExecutionCallback() => buttonCallbacK;
}
