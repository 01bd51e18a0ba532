using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>The combo count ("x3"): it flies from its start to its place, grows with the count and takes its colour.</summary>
public class ComboTextController : Component
{
    public float _sizeIncrease = 0.3f;
    public float _maxSize = 2f;
    public float _originScale = 0.3f;
    public float _originalScale;
    public string _formating = "x{0}";
    public float _animationTime = 0.3f;
    public Ease moveEase = Ease.Linear;
    public Ease scaleEase = Ease.Linear;
    public List<Color> _colors = new();
    public float _duration = 0.3f;
    public float _strength = 2f;
    public int _vibrato = 90;
    public float _randomness = 90f;
    public Text? _comboText;
    public Transform? _originPlaceholder;
    public Transform? _destinyPlaceholder;

    /// <summary>The scale a combo grows to: a step per count from the base, never above the largest.</summary>
    public float ScaleFor(int combo) => Math.Clamp(_originScale + _sizeIncrease * combo, 0f, _maxSize);

    public void ShowComboText(int combo)
    {
        if (combo == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (_comboText != null) _comboText.Content = string.Format(CultureInfo.InvariantCulture, _formating, combo);
        Tweens.Kill(Transform);
        // Widgets are placed by their rectangles; UiPositions moves both widgets and plain objects.
        if (_originPlaceholder != null) UiPositions.SetWorld(Transform, UiPositions.GetWorld(_originPlaceholder));
        Transform.LocalScale = new Vector3(_originalScale);
        if (_destinyPlaceholder != null)
            UiPositions.TweenTo(Transform, UiPositions.GetLocal(_destinyPlaceholder), _animationTime, local: true).SetEase(moveEase)
                .OnComplete(() => Transform.TweenShakeScale(_duration, _strength, _vibrato, _randomness, fadeOut: true));
        if (_comboText != null && _colors.Count > 0) _comboText.Color = _colors[Math.Clamp(combo, 0, _colors.Count - 1)];
        Transform.TweenScale(ScaleFor(combo), _animationTime).SetEase(scaleEase);
    }
}
