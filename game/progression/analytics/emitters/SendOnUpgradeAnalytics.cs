/*
 * Forwards the sanctuary feed bar's two events to the analytics anchor as SANCTUARY events, using
 * one shared Send that differs only in the class it is given.
 */
using Engine.Core;
using Game.Characters;

namespace Game.Progression;

/// <summary>Reports a creature's level or feed rising in the sanctuary, named after the creature's kind.</summary>
public class SendOnUpgradeAnalytics : Component
{
    public AnalyticsAnchorSO? _analyticsAnchor;
    [NonSaved] public OnSanctuaryFeedIncreaseBar? _onSanctuaryFeedIncrease;
    [NonSaved] public SanctuaryManager? _sanctuaryManager;

    protected override void Start()
    {
        _onSanctuaryFeedIncrease?.onCharacterIncreasedLevel.AddListener(() => Send(AnalyticsProgressionClasss.CHARACTER_LEVELUP));
        _onSanctuaryFeedIncrease?.OnCharacterIncreasedFeed.AddListener(() => Send(AnalyticsProgressionClasss.CHARACTER_FEED));
    }

    /// <summary>
    /// The creature is looked up when the event fires, so the name is that of the one then current
    /// in the sanctuary; with none, the name sent is null.
    /// </summary>
    void Send(AnalyticsProgressionClasss kind) =>
        _analyticsAnchor?.SendProgressionEvent(AnalyticsProgressionMode.SANCTUARY, kind, _sanctuaryManager?.GetCurrentCharacter()?.GetCharacterModel()?.Name);
}
