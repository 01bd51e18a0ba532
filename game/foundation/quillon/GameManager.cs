using Engine.Core;

namespace Quillon;

/// <summary>Hands the shared managers to its systems and sets them up, in list order, when it is created.</summary>
public sealed class GameManager : Component
{
    public Managers? managers;
    public List<GameSystem> gameSystems = new();

    protected override void Start() => Initialize();

    public void Initialize()
    {
        foreach (var system in gameSystems)
        {
            system.managers = managers;
            system.SetupSystem();
        }
    }
}
