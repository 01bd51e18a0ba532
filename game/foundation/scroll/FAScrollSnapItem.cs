using System.Numerics;
using Engine.Animation;
using Engine.Core;

namespace Game.Foundation;

/// <summary>Where a page sits on the pager's axis and how far apart pages are.</summary>
public class FAScrollSnapItemSettings
{
    public float Position;
    public float Difference;
    public bool IsHorisontal;
}

/// <summary>Drives an animation parameter of its page from 0 (a page away) to 1 (centred).</summary>
public class FAScrollSnapItem : Component
{
    public bool hasAnimations = true;
    public string animatorParam = "State";
    [NonSaved] public Animator? _animator;
    [NonSaved] public float _anchoredPosition;
    [NonSaved] public float _difference;
    [NonSaved] public bool _horizontal;

    public float ItemAnchoredPosition => _anchoredPosition;

    protected override void Awake() => _animator = GetComponent<Animator>();

    public void Setup(FAScrollSnapItemSettings settings)
    {
        _anchoredPosition = settings.Position;
        _difference = settings.Difference;
        _horizontal = settings.IsHorisontal;
        SetState(0f);
    }

    public void SetSelected()
    {
        if (hasAnimations) SetState(1f);
    }

    public void OnScrollHandler(Vector2 position)
    {
        float p = _horizontal ? position.X : position.Y;
        if (MathF.Abs(p - _anchoredPosition) < 1e-4f)
        {
            SetState(1f);
            return;
        }
        if (_difference <= 0f) return;
        if (p < _anchoredPosition && p >= _anchoredPosition - _difference)
        {
            float edge = _anchoredPosition - _difference;
            SetState(Math.Clamp((p - edge) / (_anchoredPosition - edge), 0f, 1f));
        }
        else if (p > _anchoredPosition && p <= _anchoredPosition + _difference)
        {
            float edge = _anchoredPosition + _difference;
            SetState(Math.Clamp((p - edge) / (_anchoredPosition - edge), 0f, 1f));
        }
    }

    /// <summary>The value last given to the animator; kept here too, so a page without animator still reports it.</summary>
    [NonSaved] public float currentState;

    void SetState(float value)
    {
        currentState = value;
        if (_animator != null && IsAlive(_animator)) _animator.SetFloat(animatorParam, value);
    }
}
