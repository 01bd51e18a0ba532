using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tarvik;

/// <summary>
/// The paparazzi scene after a won play: the photographers rise, flashes go off at random among them, the win
/// panel shows and a coin fountain runs while the counter ticks. The coins are for show and never reach the wallet.
/// </summary>
public class FinalSceneManager : Component
{
    public Transform? hero;
    public Transform? paparazzi;
    public List<GameObject> photographersList = new();
    public List<Transform> camerasList = new();
    public int numPhotographersToShow;
    public ParticleSystem? flashParticle;
    public ParticleSystem? coinFountainParticles;
    public bool flashing;
    public bool givingMoney;
    public Text? moneyTextTemplate;
    public Text? bigMoneyTextTemplate;
    public Text? gainedCoins;
    public int totalEarnedCoins;

    protected override void Start()
    {
        totalEarnedCoins = 0;
        StartCoroutine(Paparazzi());
    }

    IEnumerator Paparazzi()
    {
        numPhotographersToShow = photographersList.Count;
        foreach (var photographer in photographersList)
            photographer?.SetActive(true);
        gainedCoins?.GameObject.SetActive(true);
        AddMoneyToCash(Vector3.Zero);
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.15f);
        paparazzi?.TweenMove(paparazzi.Up, 0.25f).SetRelative();
        yield return new WaitForSeconds(0.1f);
        yield return new WaitForSeconds(0.25f);
        flashing = true;
        StartCoroutine(Flashes());
        yield return new WaitForSeconds(0.5f);
        yield return new WaitForSeconds(0.2f);
        GameManager.get?.uiManager?.ShowResults(true);
        coinFountainParticles?.Play();
        givingMoney = true;
        yield return new WaitForSeconds(1f);
        coinFountainParticles?.StopEmitting();
        flashing = false;
        givingMoney = false;
    }

    IEnumerator Flashes()
    {
        while (flashing)
        {
            int count = Math.Min(numPhotographersToShow, camerasList.Count);
            if (flashParticle == null || count == 0) yield break;
            var at = camerasList[GameRandom.Range(0, count)];
            var flash = Instantiate(flashParticle.GameObject, Transform);
            flash.Transform.Position = at.Position;
            flash.SetActive(true);
            flash.GetComponent<ParticleSystem>()?.Play();
            yield return new WaitForSeconds(GameRandom.Range(0.05f, 0.3f));
        }
    }

    /// <summary>Ten more coins on the counter, with a small pulse; the position has no effect.</summary>
    public void AddMoneyToCash(Vector3 pos)
    {
        totalEarnedCoins += 10;
        if (gainedCoins == null) return;
        gainedCoins.Content = "+ " + totalEarnedCoins.ToString(CultureInfo.InvariantCulture);
        var t = gainedCoins.Transform;
        t.TweenScale(t.LocalScale + new Vector3(0.1f), 0.15f).OnComplete(() => t.TweenScale(t.LocalScale - new Vector3(0.1f), 0.15f));
    }
}
