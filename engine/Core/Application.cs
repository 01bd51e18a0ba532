/*
 * Gives game code a static front for application state that lives in the current Runtime's
 * AppState. Properties, events and Quit forward there, while OpenURL filters the link first and
 * then passes it to the state's IUrlOpener, which can be swapped for the recording one. Focus,
 * pause and quit changes enter through AppState's SetFocus, SetPaused and RequestQuit, which
 * update the flag and then notify the handlers.
 */
using System.Diagnostics;

namespace Engine.Core;

/// <summary>
/// Application.Platform yields only the three desktop values.
/// </summary>
public enum RuntimePlatform { LinuxPlayer, WindowsPlayer, OSXPlayer, Android, IPhonePlayer }

/// <summary>Opens a web link with the desktop's opener.</summary>
public interface IUrlOpener
{
    void Open(Uri uri);
}

public sealed class DesktopUrlOpener : IUrlOpener
{
    public void Open(Uri uri)
    {
        // The link goes as one argument, never through a shell.
        var psi = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) { psi.FileName = "explorer"; }
        else if (OperatingSystem.IsMacOS()) { psi.FileName = "open"; }
        else { psi.FileName = "xdg-open"; }
        // ArgumentList does the quoting, so characters such as & or spaces in the link cannot
        // split it into several arguments.
        psi.ArgumentList.Add(uri.AbsoluteUri);
        // Dispose releases only the handle, and the opener keeps running. A failed start, such as
        // a missing xdg-open, becomes a warning and the caller is not told.
        try { Process.Start(psi)?.Dispose(); }
        catch (Exception e) { Debug.LogWarning($"Could not open {uri.AbsoluteUri}: {e.Message}"); }
    }
}

/// <summary>
/// Starts no process and keeps the links in call order, so a caller can check what would have been
/// opened.
/// </summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri uri) => Opened.Add(uri);
}

/// <summary>Application life cycle: focus, pause, quit, version, frame rate, links.</summary>
public static class Application
{
    /// <summary>
    /// Looked up on every access, so all members follow whichever Runtime is current at that
    /// moment.
    /// </summary>
    static AppState S => Runtime.Current.App;

    public static string Version { get => S.Version; set => S.Version = value; }
    public static string ProductName { get => S.ProductName; set => S.ProductName = value; }
    public static int TargetFrameRate { get => S.TargetFrameRate; set => S.TargetFrameRate = value; }
    public static bool IsFocused => S.Focused;
    public static bool IsPaused => S.Paused;
    public static bool IsPlaying => true;
    public static bool IsEditor => false;
    public static bool IsMobilePlatform => false;
    public static RuntimePlatform Platform =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer : RuntimePlatform.LinuxPlayer;
    public static string PersistentDataPath => S.DataPath;
    public static string ContentPath => S.ContentPath;
    public static bool QuitRequested => S.QuitRequested;

    /// <summary>
    /// Handlers are stored on the AppState current at subscription, so removing one works only
    /// while that same state is current.
    /// </summary>
    public static event Action<bool>? FocusChanged { add => S.FocusChanged += value; remove => S.FocusChanged -= value; }
    public static event Action<bool>? PauseChanged { add => S.PauseChanged += value; remove => S.PauseChanged -= value; }
    public static event Action? Quitting { add => S.Quitting += value; remove => S.Quitting -= value; }

    public static void Quit() => S.RequestQuit();

    /// <summary>Opens http and https links only; anything else is refused and logged.</summary>
    public static bool OpenURL(string? url)
    {
        // A link without a scheme fails as not absolute, and schemes such as file or mailto fail
        // the comparison; surrounding spaces are tolerated.
        if (string.IsNullOrWhiteSpace(url) || !Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri) ||
            (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Debug.LogError($"Refused to open the link \"{url}\": only http and https links are opened");
            return false;
        }
        S.UrlOpener.Open(uri);
        // True means the link was accepted and handed over, not that a browser opened.
        return true;
    }
}

public sealed class AppState
{
    public string Version { get; set; } = "1.0";
    public string ProductName { get; set; } = "Kickwing";
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>
    /// Starts false, so the first SetFocus(true) raises FocusChanged, while a first SetFocus(false)
    /// does nothing.
    /// </summary>
    public bool Focused { get; private set; }
    public bool Paused { get; private set; }
    public bool QuitRequested { get; private set; }
    public string DataPath { get; set; } = Path.Combine(Path.GetTempPath(), "kickwing-data");
    public string ContentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
    public IUrlOpener UrlOpener { get; set; } = new DesktopUrlOpener();

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;

    public void SetFocus(bool focused)
    {
        if (Focused == focused) return;
        // Set before raising, so handlers that read the property see the new value and a repeated
        // call from within one returns at once.
        Focused = focused;
        Raise(FocusChanged, focused);
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        Raise(PauseChanged, paused);
    }

    public void RequestQuit()
    {
        if (QuitRequested) return;
        // Set first so that a Quitting handler calling Quit again returns immediately instead of
        // recursing; the flag is never cleared, so Quitting is raised at most once per AppState.
        QuitRequested = true;
        try { Quitting?.Invoke(); }
        catch (Exception e) { Debug.LogError($"Quitting handler: {e}"); }
    }

    static void Raise(Action<bool>? handler, bool value)
    {
        if (handler == null) return;
        // Invoking the handlers one by one lets the rest run after one throws. The list is a
        // snapshot, so handlers added or removed meanwhile count from the next change.
        foreach (var d in handler.GetInvocationList())
        {
            try { ((Action<bool>)d)(value); }
            catch (Exception e) { Debug.LogError($"Application event handler: {e}"); }
        }
    }
}
