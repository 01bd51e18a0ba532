/*
 * Runs the key chest popup on progress that is stored with the resource display. ShowChestPanel
 * fills the view, OnUseButtonPress moves one key from the wallet into the chest, and
 * UpdateClaimButton swaps the key button for the claim button once the chest is full. Claiming
 * passes through the advert trigger, if there is one, to ClaimPrize, which pays, moves to the next
 * chest and saves before CoinBurst starts. The flying coins therefore only display a reward the
 * player already owns.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.Economy;

/// <summary>
/// The key chest popup: the player puts keys one at a time into the current chest of the progression; a full chest
/// is claimed after an advert, its coins burst out, and the next chest becomes current. The progress is saved
/// with the wallet at once after every key and every claim.
/// </summary>
public class ChestsController : ISimplePanel
{
    public const string ClaimText = "Claim your reward!";
    public const float KeyAnimationTime = 1f;

    /// <summary>Kept for the layout of older data; the progress is saved with the wallet.</summary>
    public string preferencesCurrentUsedKeysId = "AlreadyUsedKeys";
    public string preferencesCurrentChestIndexId = "CurrentChestIndex";
    public int remainingKeysToUnlock;
    /// <summary>
    /// A copy of the stored count, refreshed by every GetAlreadyUsedKeys call. Change the count
    /// through SetAlreadyUsedKeys, because a value written only here is lost at the next read.
    /// </summary>
    public int alreadyUsedKeys;
    public ChestProgression? chestProgressionModel;
    public ChestPack? currentChestPack;
    public ResourceDisplayListSO? _resourceDisplay;
    public ResourceConfigurationSO? _keysResourceConfiguration;
    public AdTrigger? _adTrigger;
    public GameObject? chestPanel;
    public Text? coinsText;
    public GameObject? chestImage;
    public Text? remainingKeysToUnlockText;
    public Button? useKeysButton;
    /// <summary>Said under the grey button when it is pressed without keys, so the press is answered.</summary>
    public Text? noKeysText;
    public const string NoKeysMessage = "No keys yet: the daily reward and the shop give them";
    public Sprite? grayUseKeysButton;
    public Sprite? coloredUseKeysButton;
    public Button? claimButton;
    public Text? remainingPlayerKeys;
    public Image? keyImage;
    public RectTransform? targetKeyImagePlace;
    public GameObject? rewardPreviewParent;
    public ResourceAmountPanel? _resourceAmountPanel;
    public ResourceAmountPanel? _resourceAmountPanellPreview;
    public GameObject? coinExplosion;
    public int formattedTextSize = 61;
    public Image? coinTemplate;
    public Transform? apparitionPlaceholder;
    public int totalCoins = 10;
    public float spawningRadius = 10f;
    public float delayIncrement = 0.5f;
    public Ease coinTemplateMovement = Ease.InOutSine;
    public float scaleMutliplier = 1f;
    public float initialDelay;
    [NonSaved] public Tween? currentShakeTween;
    /// <summary>
    /// True while a full chest is waiting to burst open, about 1.2 seconds; presses on the key and
    /// claim buttons are ignored until then.
    /// </summary>
    public bool chestAnimationActivated;
    /// <summary>Where the coins fly; the reward's row in the resource bar when none is set.</summary>
    public GameObject? finalCoinsPlaceholder;
    public bool debugActivated = true;
    public Key debugKeyCode = Key.K;
    public GameEvent OnPlayerAddKey = new();
    public GameEvent OnPlayerRemoveKey = new();
    public ChestRewardEvent OnCoinsArrivedToPlace = new();

    protected override void Start()
    {
        useKeysButton?.OnClick.AddListener(OnUseButtonPress);
        claimButton?.OnClick.AddListener(OnClaimPrizeButton);
        // The claim hangs on the trigger's event, so OnClaimPrizeButton passes no callback. If the
        // advert never reports its end, the chest simply stays full and can be claimed again.
        _adTrigger?.OnAdFinishedEvent.AddListener(ClaimPrize);
        OnPlayerAddKey.AddListener(CheckShopButtonEffect);
        OnPlayerRemoveKey.AddListener(CheckShopButtonEffect);
        StartCoroutine(CheckNextFrame());
    }

    /// <summary>
    /// Resumes one frame after Start, when other components starting in the same frame have had
    /// their turn.
    /// </summary>
    IEnumerator CheckNextFrame()
    {
        yield return null;
        CheckShopButtonEffect();
    }

    /// <summary>
    /// Looked up on each access, so a progress object replaced on the display is picked up. Without
    /// one, a private object made on first use keeps the popup working, but it is not part of the
    /// wallet's data.
    /// </summary>
    ChestProgressData Progress => _resourceDisplay?.chestProgress ?? (_orphanProgress ??= new ChestProgressData());
    [NonSaved] ChestProgressData? _orphanProgress;

    /// <summary>
    /// Everything is filled before the panel is switched on, so no stale chest is seen. If the
    /// chest is already full, its opening plays again here, without the flying key.
    /// </summary>
    public void ShowChestPanel()
    {
        GetCurrentChestPack();
        GetAlreadyUsedKeys();
        UpdateBestPrize();
        UpdateChestPopup(false);
        chestPanel?.SetActive(true);
        UpdateUseButton();
        UpdateClaimButton();
    }

    public void OnUseButtonPress()
    {
        if (chestAnimationActivated) return;
        if (GetCurrentKeys() <= 0)
        {
            if (noKeysText != null)
            {
                noKeysText.Content = NoKeysMessage;
                noKeysText.GameObject.SetActive(true);
            }
            return;
        }
        noKeysText?.GameObject.SetActive(false);
        // The key leaves the wallet and enters the chest before the one save, so the file never
        // holds half of the move. With 3 keys and a chest at 4 of 5, a press leaves 2 keys and 5
        // of 5, and the claim button appears.
        RemoveKey();
        SetAlreadyUsedKeys(GetAlreadyUsedKeys() + 1);
        SaveNow();
        UpdateUseButton();
        UpdateChestPopup(true);
        UpdateClaimButton();
    }

    public void OnClaimPrizeButton()
    {
        if (chestAnimationActivated) return;
        if (_adTrigger != null) _adTrigger.TriggerAd();
        else ClaimPrize();
    }

    public int GetCurrentKeys() => _resourceDisplay?.GetResourceAmount(_keysResourceConfiguration) ?? 0;

    public void RemoveKey()
    {
        _resourceDisplay?.SubstractResources(_keysResourceConfiguration, 1);
        // Listeners run before OnUseButtonPress raises the used count: they see the key gone from
        // the wallet but not yet in the chest.
        OnPlayerRemoveKey.Invoke();
    }

    public int GetAlreadyUsedKeys() => alreadyUsedKeys = Progress.alreadyUsedKeys;

    public void SetAlreadyUsedKeys(int used)
    {
        Progress.alreadyUsedKeys = used;
        alreadyUsedKeys = used;
    }

    /// <summary>The chest at the stored place; a place past the end starts the progression again.</summary>
    public ChestPack? GetCurrentChestPack()
    {
        var packs = chestProgressionModel?.chestPacks;
        if (packs == null || packs.Count == 0)
        {
            Debug.LogError("The chest progression has no chests");
            return currentChestPack = null;
        }
        // The corrected index is written back into the progress. With three chests, claiming the
        // last one saves index 3, and the next read turns it into 0.
        if (Progress.currentChestIndex >= packs.Count || Progress.currentChestIndex < 0) Progress.currentChestIndex = 0;
        return currentChestPack = packs[Progress.currentChestIndex];
    }

    public void UpdateBestPrize()
    {
        var reward = GetCurrentChestPack()?.reward;
        _resourceAmountPanel?.Setup(reward);
        _resourceAmountPanellPreview?.Setup(reward);
    }

    public void UpdateRewardPreview(bool show)
    {
        // Uses the chest that was read last instead of reading the index again, unlike
        // UpdateBestPrize.
        if (show)
        {
            var reward = currentChestPack?.reward;
            _resourceAmountPanel?.Setup(reward);
            _resourceAmountPanellPreview?.Setup(reward);
        }
        rewardPreviewParent?.SetActive(show);
    }

    public void UpdateUseButton()
    {
        int keys = GetCurrentKeys();
        if (remainingPlayerKeys != null) remainingPlayerKeys.Content = "x" + keys.ToString(CultureInfo.CurrentCulture);
        // Only the sprite turns grey; the button still takes presses, which lets OnUseButtonPress
        // explain that there are no keys.
        if (useKeysButton?.TargetGraphic is Image image) image.Sprite = keys > 0 ? coloredUseKeysButton : grayUseKeysButton;
    }

    public void UpdateClaimButton()
    {
        var chest = GetCurrentChestPack();
        // A chest needing 5 with 4 used leaves 1 and keeps the key button. Zero or less counts as
        // full, so a chest whose need was lowered below the stored count can be claimed too.
        int remaining = (chest?.keysToUnlock ?? 0) - GetAlreadyUsedKeys();
        if (remaining <= 0) ShowClaimButton();
        else HideClaimButton();
    }

    void ShowClaimButton()
    {
        claimButton?.GameObject.SetActive(true);
        useKeysButton?.GameObject.SetActive(false);
    }

    void HideClaimButton()
    {
        claimButton?.GameObject.SetActive(false);
        useKeysButton?.GameObject.SetActive(true);
        UpdateUseButton();
        // The burst of the previous chest is switched off here, ready to be activated again by the
        // next opening.
        coinExplosion?.SetActive(false);
    }

    /// <summary>Re-reads the keys and the chest; nothing on screen changes.</summary>
    public void CheckShopButtonEffect()
    {
        GetCurrentKeys();
        GetCurrentChestPack();
        GetAlreadyUsedKeys();
    }

    /// <summary>
    /// Redraws the chest from the stored progress. A full chest shakes, grows and gives way to the
    /// reward preview, while any other shakes briefly and shows the keys still needed. Pass true
    /// only when a key was just used, to send the key flying as well.
    /// </summary>
    public void UpdateChestPopup(bool keyAnimation)
    {
        var chest = GetCurrentChestPack();
        if (chest == null) return;
        int used = GetAlreadyUsedKeys();
        remainingKeysToUnlock = chest.keysToUnlock - used;
        var chestTransform = chestImage?.Transform;
        // Finishes the running shake first, so two shakes never turn the same image at once.
        currentShakeTween?.Complete();
        if (used >= chest.keysToUnlock)
        {
            if (chestTransform != null) chestTransform.LocalRotation = Quaternion.Identity;
            // Locks the buttons until the scale tween completes. With no chest image there is no
            // tween to release the lock, so the else branch below releases it at once.
            chestAnimationActivated = true;
            if (keyAnimation) StartCoroutine(KeyAnimation(KeyAnimationTime));
            if (chestTransform != null)
            {
                // The delay of 1 second equals KeyAnimationTime, so the chest starts to shake as
                // the key vanishes into it; change the two together.
                currentShakeTween = chestTransform.TweenShakeRotation(1.4f, 30f, 90, 60f, fadeOut: true).SetDelay(1f);
                // Remembered before the growth starts and put back once the image is hidden, so
                // the next chest appears at normal size.
                var rest = chestTransform.LocalScale;
                chestTransform.TweenScale(new Vector3(1.4f), 0.2f).SetRelative().SetEase(Ease.InSine).SetDelay(1f).OnComplete(() =>
                {
                    coinExplosion?.SetActive(true);
                    foreach (var burst in coinExplosion?.GetComponentsInChildren<ParticleSystem>(true) ?? new List<ParticleSystem>()) burst.Play();
                    chestImage!.SetActive(false);
                    chestTransform.LocalScale = rest;
                    UpdateRewardPreview(true);
                    chestAnimationActivated = false;
                });
            }
            else chestAnimationActivated = false;
            if (remainingKeysToUnlockText != null) remainingKeysToUnlockText.Content = ClaimText;
        }
        else
        {
            if (keyAnimation) StartCoroutine(KeyAnimation(KeyAnimationTime));
            if (chestTransform != null)
            {
                chestTransform.LocalRotation = Quaternion.Identity;
                // Waits for the key to arrive only when one is flying; a plain redraw shakes at
                // once.
                currentShakeTween = chestTransform.TweenShakeRotation(0.4f, 30f, 90, 60f).SetDelay(keyAnimation ? 1f : 0f);
            }
            if (remainingKeysToUnlockText != null)
                remainingKeysToUnlockText.Content = "Get <size=" + formattedTextSize.ToString(CultureInfo.InvariantCulture) + ">" +
                    RemainingKeysText() + "</size> more keys to unlock";
            // Undoes what an earlier opening left behind: the hidden chest image and the visible
            // reward preview.
            chestImage?.SetActive(true);
            UpdateRewardPreview(false);
        }
    }

    string RemainingKeysText() => remainingKeysToUnlock.ToString(CultureInfo.CurrentCulture);

    IEnumerator KeyAnimation(float time)
    {
        if (keyImage != null && targetKeyImagePlace != null)
        {
            // Animates a copy, so the key icon itself stays in place. The copy is a child of the
            // target, hence it is first moved to the icon's screen position.
            var copy = Instantiate(keyImage.GameObject, targetKeyImagePlace.Transform);
            var rt = RectTransform.Of(copy);
            ScreenPoint.Place(rt, ScreenPoint.Of(keyImage.RectTransform));
            // The flight takes 0.7 and the shrinking 0.3 of the time, which together fill the
            // second that the chest waits.
            ScreenPoint.MoveTo(rt, ScreenPoint.Of(targetKeyImagePlace), 0.7f * time).OnComplete(() =>
                copy.Transform.TweenScale(0f, 0.3f * time).OnComplete(() =>
                {
                    copy.SetActive(false);
                    Destroy(copy);
                }));
        }
        yield return new WaitForSeconds(time);
    }

    /// <summary>The advert is over: the reward reaches the wallet and the file, then the coins fly to show it.</summary>
    public void ClaimPrize()
    {
        var chest = GetCurrentChestPack();
        if (chest == null) return;
        // The emptied chest, the reward and the advanced index all precede the single SaveNow, so
        // they are stored together. The chest was fetched before the index moves, so the reward is
        // still that of the opened one.
        SetAlreadyUsedKeys(0);
        var reward = chest.reward ?? new ResourceAmount();
        if (RewardsManager.get is { } rewards) rewards.ClaimReward(new RewardData(reward));
        else _resourceDisplay?.AddResource(reward);
        Progress.currentChestIndex++;
        SaveNow();
        var row = finalCoinsPlaceholder == null ? ResourcesManager.get?.GetResourceFrame(reward.resourceConfiguration) as ResourcePanelController : null;
        // The wallet already contains the reward, so the row is told to hold that amount back; the
        // landing coins release it through AddAmount.
        if (row != null && _resourceDisplay != null) row.HoldBack(reward.amount, _resourceDisplay.GetResourceAmount(reward.resourceConfiguration));
        StartCoroutine(CoinBurst(reward, row));
        UpdateChestPopup(false);
        UpdateBestPrize();
        UpdateUseButton();
        UpdateClaimButton();
    }

    /// <summary>
    /// Shows the reward in two stages: the coins scatter around the popup one after another, then
    /// all fly to the target and hand their shares to the row.
    /// </summary>
    IEnumerator CoinBurst(ResourceAmount reward, ResourcePanelController? row)
    {
        yield return new WaitForSeconds(initialDelay);
        var coins = new List<GameObject>();
        float delay = 0f;
        var target = finalCoinsPlaceholder ?? row?.GameObject;
        if (coinTemplate != null)
        {
            var origin = ScreenPoint.Of(RectTransform.Of(GameObject));
            for (int i = 0; i < totalCoins; i++)
            {
                var coin = Instantiate(coinTemplate.GameObject, Transform);
                coin.SetActive(true);
                coin.Transform.LocalScale = Transform.LocalScale * scaleMutliplier;
                coin.GetComponent<Image>()!.Sprite = reward.resourceConfiguration?.GetSprite() ?? coinTemplate.Sprite;
                var rt = RectTransform.Of(coin);
                ScreenPoint.Place(rt, origin);
                var offset = new Vector2(GameRandom.Range(-spawningRadius, spawningRadius), GameRandom.Range(-spawningRadius, spawningRadius));
                // All coins are created at once, but coin i scatters only after i ×
                // delayIncrement. With 10 coins and 0.5 seconds the last starts at 4.5, inside the
                // 5 seconds waited below.
                ScreenPoint.MoveBy(rt, offset, 0.1f).SetDelay(delay);
                delay += delayIncrement;
                coins.Add(coin);
            }
        }
        yield return new WaitForSeconds(totalCoins * delayIncrement);
        // At least 1, so that a missing coin template does not lead to a division by zero.
        int count = Math.Max(1, coins.Count);
        int share = reward.amount / count;
        var landing = target != null ? ScreenPoint.Of(RectTransform.Of(target)) : Vector2.Zero;
        foreach (var coin in coins)
        {
            ScreenPoint.MoveTo(RectTransform.Of(coin), landing, GameRandom.Range(0.3f, 0.6f)).SetEase(coinTemplateMovement).OnComplete(() =>
            {
                Arrived(share, row);
                coin.Transform.TweenScale(0f, 0.3f).OnComplete(() => Destroy(coin));
            });
        }
        // Integer division drops the remainder, so it is delivered here at once: 255 over 10 coins
        // gives 25 each and 5 now. With no coins the whole amount arrives in this call.
        Arrived(coins.Count == 0 ? reward.amount : reward.amount % count, row);
        // The slowest flight lasts 0.6 seconds; the extra second leaves room for late landings
        // before the rest is settled.
        yield return new WaitForSeconds(0.6f + 1f);
        // Whatever did not land (a closed popup stops the coins) is shown all the same.
        if (row != null && IsAlive(row) && row.HeldBack > 0) row.AddAmount(row.HeldBack);
    }

    void Arrived(int share, ResourcePanelController? row)
    {
        OnCoinsArrivedToPlace.Invoke(share);
        // The row can be destroyed while coins are in the air, so it is checked at each landing;
        // the event above is raised regardless.
        if (row != null && IsAlive(row)) row.AddAmount(share);
    }

    static void SaveNow()
    {
        if (SaveAllOnSpecificCase.get is { } saver) saver.SaveAll();
        else Debug.LogWarning("No save trigger in the scene; the chest progress is saved with the next save");
    }

    protected override void Update()
    {
        // Works in the editor only. The key redraws the popup from the stored progress and neither
        // adds nor spends keys.
        if (!Application.IsEditor || !debugActivated || !Input.GetKeyDown(debugKeyCode)) return;
        UpdateUseButton();
        UpdateChestPopup(false);
        UpdateClaimButton();
    }
}
