using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>The two repeat panels around a replay: the large badge as it is announced, the marker while it runs.</summary>
public class RepeatShowManager : Component
{
    public RepeatHideManagerGUI? _repeatHideManagerGUI;
    public RepeatHidePermanentGUI? _repeatHidePermanentGUI;

    public void ShowIsRepetition() => _repeatHideManagerGUI?.Show();

    public void HideIsRepetition() => _repeatHideManagerGUI?.Hide();

    public void ShowPermanentRepetition() => _repeatHidePermanentGUI?.ShowPanel();

    public void HidePermanentRepetition() => _repeatHidePermanentGUI?.HidePanel();
}

/// <summary>The large repeat badge, popping in with an elastic grow.</summary>
public class RepeatHideManagerGUI : ISimplePanel
{
    public GameObject? _big;

    public void Show()
    {
        if (_big != null)
        {
            _big.SetActive(true);
            Tweens.Kill(_big.Transform);
            _big.Transform.LocalScale = System.Numerics.Vector3.Zero;
            _big.Transform.TweenScale(1f, 0.7f).SetEase(Ease.OutElastic);
        }
        ShowPanel();
    }

    public void Hide() => HidePanel();
}

/// <summary>The repeat marker that stays on screen while the replay runs.</summary>
public class RepeatHidePermanentGUI : IShowHideSimplePanel
{
}

/// <summary>A scene component with no data and no behaviour.</summary>
public class PlayerMovementsManager : Component
{
}
