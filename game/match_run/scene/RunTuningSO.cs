using Engine.Assets;
using Engine.Core;

namespace Tarvik;

/// <summary>
/// The designers' values of the play's templates: how the carrier picks up speed and what its fever does, each
/// defender kind's running and leaping, and which kind stands at each place of the rival formation.
/// </summary>
public class RunTuningSO : DataAsset
{
    /// <summary>Field units a second per point of a creature's speed, which is on the cards' scale.</summary>
    public float speedToFieldUnits = 1f;
    /// <summary>Turning responsiveness per point of a creature's agility, also on the cards' scale.</summary>
    public float agilityToTurning = 1f;
    public float carrierAcceleration = 1f;
    [Range(0)] public float feverDuration = 3f;
    public float feverMultiplier = 1.5f;
    public List<DefenderValues> defenders = new();
    /// <summary>Rival formation places in order: four linemen, then the others.</summary>
    public List<NFLPlayerAI.EnemyType> rivalKinds = new();

    public DefenderValues? For(NFLPlayerAI.EnemyType kind) => defenders.FirstOrDefault(d => d.kind == kind);

    public override void OnLoaded()
    {
        // The kinds as an array of the enum's own: the generic form is compiled at run time, on the start.
        foreach (NFLPlayerAI.EnemyType kind in Enum.GetValues(typeof(NFLPlayerAI.EnemyType)))
            if (For(kind) == null) Debug.LogError($"content run tuning {id}: field \"defenders\" has no values for {kind}");
        foreach (var d in defenders)
            if (d.minDistanceToAttack >= d.distanceToAttack)
                Debug.LogError($"content run tuning {id}: field \"defenders\" ({d.kind}): minDistanceToAttack must be below distanceToAttack");
        if (agilityToTurning <= 0f) Debug.LogError($"content run tuning {id}: field \"agilityToTurning\" must be above 0");
        if (speedToFieldUnits <= 0f) Debug.LogError($"content run tuning {id}: field \"speedToFieldUnits\" must be above 0");
        if (carrierAcceleration <= 0f) Debug.LogError($"content run tuning {id}: field \"carrierAcceleration\" must be above 0");
        if (feverMultiplier <= 0f || feverDuration <= 0f) Debug.LogError($"content run tuning {id}: fields \"feverDuration\" and \"feverMultiplier\" must be above 0");
    }
}

/// <summary>One defender kind's values and colour.</summary>
public class DefenderValues
{
    public NFLPlayerAI.EnemyType kind;
    public float runSpeed = 10f;
    public float distanceToChase = 3.5f;
    public float distanceToAttack = 2.5f;
    public float minDistanceToAttack = 1.5f;
    public float maxChaseDistance = 10f;
    public float jumpPrediction = 0.5f;
    public float jumpDuration = 0.4f;
    public float normalRotationSpeed = 150f;
    public Color color = Color.White;

    public void ApplyTo(NFLPlayerAI defender)
    {
        defender.behaviourType = kind;
        defender.runSpeed = runSpeed;
        defender.distanceToChase = distanceToChase;
        defender.distanceToAttack = distanceToAttack;
        defender.minDistanceToAttack = minDistanceToAttack;
        defender.maxChaseDistance = maxChaseDistance;
        defender.jumpPrediction = jumpPrediction;
        defender.jumpDuration = jumpDuration;
        defender.normalRotationSpeed = normalRotationSpeed;
    }
}
