using Engine.Core;
using Engine.UI;

namespace Game.Foundation;

/// <summary>
/// Tells the player that the saved game could not be read as it was: a popup above every screen, kept across
/// scene changes until its button is pressed (then it stays hidden). The details (file names, the reason) go to the log.
/// </summary>
public static class SaveProblemNotice
{
    public const string ObjectName = "SaveProblemNotice";
    public const string Title = "Your saved game";
    public const string FromBackupText = "The last save could not be read, so the game goes on from the save before it. The damaged file was kept in the game's data folder.";
    public const string StartsAnewText = "The saved game could not be read, so a new game starts. The damaged file was kept in the game's data folder.";
    public const string NotSavedTitle = "Your game was not saved";
    public const string NotSavedText = "The game could not write its data folder (is the disk full?). It tries again at every save; until one succeeds, what you do is not kept.";
    public const string ButtonText = "OK";
    const int SortingOrder = FaderView.SortingOrder + 100;

    public static ISimplePanel? Current { get; private set; }

    /// <summary>The notice that a save did not reach the disk; null until one did not.</summary>
    public static ISimplePanel? NotSaved { get; private set; }

    public static void Show(bool fromBackup)
    {
        Debug.LogWarning(fromBackup ? "The player was told the game goes on from the backup" : "The player was told a new game starts");
        if (Current != null && EngineObject.IsAlive(Current))
        {
            Current.ShowPanel();
            return;
        }
        Current = Build(ObjectName, Title, fromBackup ? FromBackupText : StartsAnewText);
    }

    /// <summary>Tells the player a save failed; once a failure follows a save that worked, or the first time.</summary>
    public static void ShowNotSaved()
    {
        if (NotSaved != null && EngineObject.IsAlive(NotSaved))
        {
            if (!NotSaved.isShowing) NotSaved.ShowPanel();
            return;
        }
        Debug.LogWarning("The player was told the game was not saved");
        NotSaved = Build(ObjectName + "NotSaved", NotSavedTitle, NotSavedText);
    }

    static ISimplePanel Build(string name, string title, string message)
    {
        var canvas = UiFactory.Canvas(name, SortingOrder);
        EngineObject.DontDestroyOnLoad(canvas.GameObject);
        var parts = SimplePanelView.Build<ISimplePanel>(canvas.GameObject, "Panel", 880f, title,
            closeGlyph: false, tapOutsideCloses: false, closeText: ButtonText);
        var text = SimplePanelView.Message(parts.Content.GameObject, message);
        SimplePanelView.Prefer(text.RectTransform, 200f);
        var panel = parts.Panel;
        panel.panelConfigurartion.onCloseButtonPressed.AddListener(() => panel.HidePanel());
        panel.ShowPanel();
        return panel;
    }
}
