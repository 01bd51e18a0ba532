/*
 * Collects the active phases below its object and runs them by index, moving on through each
 * phase's OnPhaseEnd. SetupSystem does both steps, in that order, because the sequence needs the
 * list filled.
 */
using Engine.Core;
using Game.Foundation;

namespace Quillon;

/// <summary>Runs the phases among its children one after another.</summary>
public sealed class PhaseSystem : GameSystem
{
    public int currentPhaseIndex;
    public List<IPhase> gamePhases = new();
    public IPhase? _currentPhase;
    public GameEvent OnStartPhaseSequence = new();
    public GameEvent OnEndPhaseSequence = new();

    public override void SetupSystem()
    {
        Setup();
        StartPhaseSequence();
    }

    public void Setup()
    {
        // Skip(1) leaves out this object itself, and phases on inactive objects are not collected.
        foreach (var phase in GameObject.SelfAndDescendants().Skip(1).Where(g => g.ActiveInHierarchy).SelectMany(g => g.GetComponents<IPhase>()))
        {
            gamePhases.Add(phase);
            phase.OnPhaseStart.AddListener(() => { });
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
        // With two phases, the end of the second raises the index to 2, which equals the count and
        // ends the sequence.
        if (index >= gamePhases.Count)
        {
            OnEndPhaseSequence.Invoke();
            return;
        }
        _currentPhase = gamePhases[index];
        _currentPhase.StartPhase();
    }

    public void JumpToNextPhase()
    {
        currentPhaseIndex++;
        StartPhase(currentPhaseIndex);
    }

    public void NextPhase()
    {
        // Switches the current phase's object off and moves on without raising its OnPhaseEnd.
        _currentPhase?.GameObject.SetActive(false);
        JumpToNextPhase();
    }
}
