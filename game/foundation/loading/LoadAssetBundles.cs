/*
 * Drives the first scene from Start, where one coroutine either goes straight to the next scene or
 * fetches the asset groups in list order first. A failed group opens the restart panel and ends
 * the coroutine, so the next scene is not requested and the panel's close button, wired in Start,
 * reloads scene 0. Status text passes through StartupText, which also logs it.
 */
using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>The first scene: waits two frames, downloads remote groups when asked to, shows "LOADING..." and loads "Loading".</summary>
public class LoadAssetBundles : Component
{
    public const string LoadingSceneName = "Loading";
    public const string LoadingText = "LOADING...";

    public Text? loadingStatus;
    public List<string> assetReferences = new();
    public ISimplePanel? simplePanel;
    public bool downloadDependencies;
    public bool _skipDownloading = true;
    public float auxiliar;

    protected override void Start()
    {
        simplePanel?.panelConfigurartion.closeButton?.OnClick.AddListener(RestartScene);
        StartCoroutine(Run());
    }

    IEnumerator Run()
    {
        yield return new WaitForFrames(2);
        yield return Download();
    }

    IEnumerator Download()
    {
        // In the editor this test comes first, so with downloadDependencies off the value of
        // _skipDownloading does not matter there.
        if (Application.IsEditor && !downloadDependencies)
        {
            yield return null;
            Finish();
            yield break;
        }
        if (_skipDownloading)
        {
            Finish();
            yield break;
        }
        var groups = LocalAssetGroups.Current;
        for (int i = 0; i < assetReferences.Count; i++)
        {
            SetStatusText("Checking players to download");
            _ = groups.GetDownloadSize(assetReferences[i]);
            SetStatusText("Downloading...");
            var download = groups.DownloadDependencies(assetReferences[i]);
            // Polls once per frame; a group that is already done skips the loop and shows no
            // percentage.
            while (!download.IsDone)
            {
                ShowProgress(i, download.PercentComplete);
                yield return null;
            }
            if (download.Failed)
            {
                ShowRestartScene();
                yield break;
            }
        }
        yield return null;
        Finish();
    }

    void ShowProgress(int group, float percent)
    {
        // While a download reports nothing, the shown value creeps up by 0.003 a second, so 10
        // seconds give 0.03, shown as 3. The field is not reset between groups, so a later group
        // resumes from it.
        if (percent <= 0)
        {
            auxiliar = Math.Min(0.99999f, auxiliar + Time.DeltaTime * 0.003f);
            percent = auxiliar;
        }
        var shown = (percent * 100).ToString("0.", CultureInfo.CurrentCulture);
        SetStatusText(group == 0
            ? $"Downloading {shown}%"
            : string.Format(CultureInfo.CurrentCulture, "Downloading {1} {2}%", group + 1, assetReferences.Count, shown));
    }

    void Finish()
    {
        SetStatusText(LoadingText);
        LoadNextScene();
    }

    public void RestartScene() => Runtime.Current.Scenes.LoadSceneAsync(0, LoadSceneMode.Single);

    public void ShowRestartScene()
    {
        if (simplePanel != null && !simplePanel.IsShowing()) simplePanel.ShowPanel();
    }

    public void SetStatusText(string text) => StartupText.Show(loadingStatus, text);

    public void LoadNextScene() => Runtime.Current.Scenes.LoadSceneAsync(LoadingSceneName, LoadSceneMode.Single);
}
