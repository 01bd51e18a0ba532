using Engine.Core;

namespace Game.Foundation;

/// <summary>Runs the phases found under it in hierarchy order, each next one when the previous ends.</summary>
public class PhaseManager : Component
{
    public int currentPhaseIndex;
    public List<IPhase> gamePhases = new();
    IPhase? _currentPhase;
    bool _sequenceEnded;
    [NonSaved] public GameEvent OnStartPhaseSequence = new();
    [NonSaved] public GameEvent OnEndPhaseSequence = new();

    public IPhase? CurrentPhase => _currentPhase;

    protected override void OnEnable() => Setup();

    protected override void Start() => StartPhaseSequence();

    /// <summary>Enabling the manager again would add the phases a second time; it is enabled once per scene.</summary>
    void Setup()
    {
        foreach (var phase in GetComponentsInChildren<IPhase>())
        {
            gamePhases.Add(phase);
            phase.OnPhaseStart.AddListener(OnPhaseStart);
            phase.OnPhaseEnd.AddListener(JumpToNextPhase);
        }
    }

    public void StartPhaseSequence()
    {
        OnStartPhaseSequence.Invoke();
        StartPhase(currentPhaseIndex);
    }

    public void StartPhase(int index)
    {
        if (index >= gamePhases.Count)
        {
            // A phase that ends twice may run past the end; the end is reported once.
            if (_sequenceEnded) return;
            _sequenceEnded = true;
            OnEndPhaseSequence.Invoke();
            return;
        }
        _currentPhase = gamePhases[index];
        _currentPhase.StartPhase();
    }

    public void JumpToNextPhase()
    {
        currentPhaseIndex += 1;
        StartPhase(currentPhaseIndex);
    }

    public void NextPhase()
    {
        _currentPhase?.GameObject.SetActive(false);
        JumpToNextPhase();
    }

    public void OnPhaseStart() { }
}
