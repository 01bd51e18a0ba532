/*
 * Gives each living defender a child marker once the characters have loaded; an enabled marker
 * adds itself to the registry that BackArrowsGUI reads, so nothing is handed to the panel
 * directly.
 */
using System.Numerics;
using Engine.Core;
using Tarvik;

namespace Game.Match;

/// <summary>Puts a back-arrow marker on every defender once all players are in, and hides the panel when the play ends.</summary>
public class BackArrowsManager : Component
{
    public CharactersManager? _charactersManager;
    public BackArrowTarget? _backArrowTarget;
    public GameManager? _gameManager;
    public BackArrowsGUI? _backArrowsGUI;
    public BackArrowTarget? _starBackArrowTarget;

    protected override void Start()
    {
        _charactersManager?.OnAllCharactersLoaded.AddListener(PlaceMarkers);
        _gameManager?.OnEndGameCalled.AddListener(() => _backArrowsGUI?.HidePanel());
    }

    void PlaceMarkers()
    {
        if (_backArrowTarget == null || _charactersManager == null) return;
        foreach (var defender in _charactersManager.GetEnemyControllers())
        {
            if (defender == null || !IsAlive(defender)) continue;
            var marker = Instantiate(_backArrowTarget, defender.Transform);
            // Enabling is what registers the marker; a copy left inactive would get no arrow.
            marker.GameObject.SetActive(true);
            // Zero in the defender's own space, so the marker sits on it and moves along.
            marker.Transform.LocalPosition = Vector3.Zero;
        }
    }
}
