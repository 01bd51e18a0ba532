using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Economy;

namespace Game.CityInterface;

/// <summary>The workers' amount panel: free/total with the workers' icon, a red shake when short, a green pulse and a pop when workers come.</summary>
public class WorkersResourcePanel : ResourceAmountPanel
{
    public float _movingTime = 0.3f;
    public float _plusAddedDuration = 2f;
    public string _plusFormat = "+{0}";
    public ResourceConfigurationSO? workersResource;
    public GameObject? _targetText;
    public GameObject? _targetSceneObject;
    public GameObject? _originPlaceholder;
    public GameObject? _targetPlaceholder;
    public Transform? _resourcePanelView;
    [NonSaved] public Routine? _currentRoutine;
    [NonSaved] public GameEvent OnShowPlus = new();
    [NonSaved] public GameEvent OnHiglightResourcePanelView = new();

    protected override void Start()
    {
        base.Start();
        if (priceImage != null && workersResource != null) priceImage.Sprite = workersResource.GetSprite();
    }

    public void SetWorkersStatus(int free, int total)
    {
        if (priceText != null) priceText.Content = free.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The panel pops back from 0.7 of its size; however many came, the pop is the same.</summary>
    public void ShowPlusAdded(int added)
    {
        if (_currentRoutine != null) StopCoroutine(_currentRoutine);
        _currentRoutine = null;
        if (!GameObject.ActiveInHierarchy) return;
        _currentRoutine = StartCoroutine(PlusAdded());
    }

    IEnumerator PlusAdded()
    {
        var view = _resourcePanelView ?? Transform;
        Tweens.Kill(view);
        view.LocalScale = Vector3.One;
        view.TweenScale(0.7f, 0.7f).From().SetEase(Ease.OutElastic);
        OnHiglightResourcePanelView.Invoke();
        yield return null;
    }
}
