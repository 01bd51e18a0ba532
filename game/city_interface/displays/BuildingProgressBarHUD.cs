using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The bar of a building's display: a contract bar and a construction bar, each with the building's name and the
/// time left; the mode picks the one in use, which follows a timer or counts down on its own.
/// </summary>
public class BuildingProgressBarHUD : Component, IHudTapReceiver
{
    public GameObject? canvas;
    public GameObject? contractProgressBar;
    public HudSlider? contractFillBar;
    public TextMesh? contractText;
    public TextMesh? contractTextBarName;
    public GameObject? buildingProgressBar;
    public HudSlider? buildingFillBar;
    public TextMesh? buildingText;
    public TextMesh? buildingTextBarName;
    public Color buildingColor = new(0f, 1f, 1f, 1f);
    public Color incomeColor = new(1f, 235f / 255f, 4f / 255f, 1f);
    public GameObject? progressBar;
    public HudSlider? fillBar;
    public TextMesh? textBar;
    [NonSaved] public GameEvent onSelected = new();
    public Collider? clickDetector;

    bool _counting;
    float _remaining;

    protected override void Awake() => canvas?.SetActive(false);

    /// <summary>The contract bar in use, its fill in the building colour.</summary>
    public void SetContractMode()
    {
        progressBar = contractProgressBar;
        fillBar = contractFillBar;
        textBar = contractText;
        fillBar?.SetFillColor(buildingColor);
    }

    /// <summary>The construction bar in use, its fill in the income colour.</summary>
    public void SetBuildingMode()
    {
        progressBar = buildingProgressBar;
        fillBar = buildingFillBar;
        textBar = buildingText;
        fillBar?.SetFillColor(incomeColor);
    }

    public void SetName(string text)
    {
        if (contractTextBarName != null) contractTextBarName.Text = text;
        if (buildingTextBarName != null) buildingTextBarName.Text = text;
    }

    /// <summary>The bar follows the timer: the timer's update callback becomes the bar's refresh.</summary>
    public void SetProgressBar(TaskInstance timer)
    {
        _counting = false;
        Show((float)timer.GetTimeToComplete(), (float)timer.GetElapsedTime());
        UpdateProgressBar((float)timer.GetRemainingTime());
        timer.AddOnUpdateListener(() =>
        {
            if (IsAlive(this)) UpdateProgressBar((float)timer.GetRemainingTime());
        });
    }

    /// <summary>The bar set to <paramref name="time"/> of <paramref name="maxTime"/>, then counted down by frame time.</summary>
    public void SetProgressBar(float time, float maxTime)
    {
        Show(maxTime, time);
        UpdateText(time);
        _remaining = time;
        _counting = true;
    }

    public void StartProgressBarSequence(float time) => SetProgressBar(time, time);

    void Show(float max, float value)
    {
        canvas?.SetActive(true);
        if (fillBar != null)
        {
            fillBar.minValue = 0f;
            fillBar.maxValue = max;
            fillBar.value = value;
        }
        progressBar?.SetActive(true);
        DetectTaps(true);
    }

    protected override void Update()
    {
        if (!_counting) return;
        if (_remaining <= 0f)
        {
            _counting = false;
            HideProgressBar();
            return;
        }
        _remaining -= Time.DeltaTime;
        UpdateProgressBar(_remaining);
    }

    public void UpdateProgressBar(float remaining)
    {
        if (fillBar != null)
        {
            fillBar.value = fillBar.maxValue - remaining;
            UpdateText(fillBar.maxValue - fillBar.value);
        }
        else UpdateText(remaining);
        if (remaining > 0f) return;
        buildingProgressBar?.SetActive(false);
        contractProgressBar?.SetActive(false);
        progressBar?.SetActive(false);
        DetectTaps(false);
    }

    // The tap detector is the bar itself: a hidden bar lets taps through to the building.
    void DetectTaps(bool on)
    {
        if (clickDetector != null) clickDetector.Enabled = on;
    }

    public void UpdateText(float seconds)
    {
        if (textBar != null) textBar.Text = TaskInstance.GetFormattedTime(Math.Max(0f, seconds));
    }

    public void HideProgressBar()
    {
        _counting = false;
        progressBar?.SetActive(false);
        DetectTaps(false);
    }

    public void OnHudTapped()
    {
        if (IsShowing) onSelected.Invoke();
    }

    public bool IsShowing => canvas != null && canvas.ActiveSelf && progressBar != null && progressBar.ActiveSelf;
}
