/*
 * Ensures that a user profile exists once a restore has finished, and passes names to the dialogue
 * engine. The restore event leads to CheckIfPlayerInitialized, which finds or creates the profile
 * and subscribes to its renames. Additions to mainCharacters lead to the dragon's name being
 * written in the same way, through UpdateVariable.
 */
using Engine.Core;
using Engine.Dialogue;
using Game.Characters;
using Game.Foundation;

namespace Game.Progression;

/// <summary>
/// Makes the user's profile after a restore that found none (the first run), and keeps the player's and the main
/// dragon's names in the story engine's variables.
/// </summary>
public class PlayerManager : Singleton<PlayerManager>
{
    public const string FirstRunName = "YOU";

    public CharacterProfileSO? playerCharacterProfile;
    public PlayerProfilesListSO? playerProfilesList;
    public CharacterInstancesListSO? mainCharacters;
    public PlayerProfileSO? playerProfileModel;
    public EmptyEventSO? onPersistencyLoaded;

    protected override void OnEnable()
    {
        onPersistencyLoaded?.AddEmptyListener(CheckIfPlayerInitialized);
        mainCharacters?.OnInstanceAdded.AddListener(CheckDragonNameInitialized);
    }

    protected override void OnDisable()
    {
        onPersistencyLoaded?.RemoveEmptyListener(CheckIfPlayerInitialized);
        mainCharacters?.OnInstanceAdded.RemoveListener(CheckDragonNameInitialized);
    }

    public void CheckIfPlayerInitialized()
    {
        if (playerProfilesList == null)
        {
            Debug.LogError($"The player manager on {Name} has no profile list");
            return;
        }
        // A restored profile wins; creation runs only when the list has none, and may still give
        // null if no model is set.
        var user = playerProfilesList.GetUnique() ?? CreateUserProfile(playerProfilesList, playerProfileModel);
        // One listener per profile, however often the restore runs.
        user?.onNameUpdated.RemoveListener(UpdateNameOnStoryEngine);
        user?.onNameUpdated.AddListener(UpdateNameOnStoryEngine);
    }

    /// <summary>The first-run profile: the model's level, rating, team and properties, named "YOU".</summary>
    public static PlayerProfileInstance? CreateUserProfile(PlayerProfilesListSO list, PlayerProfileSO? model)
    {
        // The list's own model is the fallback, so a caller may pass null.
        model ??= list.playerProfile;
        if (model == null)
        {
            Debug.LogError($"The profile list {list.id} has no profile model to make the player's profile");
            return null;
        }
        var profile = model.GetInstance();
        // Replaces the default name that GetInstance copied from the model.
        profile.playerName = FirstRunName;
        profile.onNameUpdated.Invoke();
        // Once in the list, the profile is what GetUnique returns, so a later call finds it and
        // does not create a second one.
        list.Add(profile);
        return profile;
    }

    public void UpdateNameOnStoryEngine() => UpdateVariable("G_name", playerProfilesList?.GetUnique()?.playerName ?? "");

    public void CheckDragonNameInitialized()
    {
        // The event carries no instance, so the name is read from the list's unique member,
        // whichever character was added.
        var dragon = mainCharacters?.GetUnique();
        if (dragon != null) UpdateVariable("G_dragonName", dragon.configuredName);
    }

    /// <summary>
    /// Without a running dialogue engine the value is dropped silently, not queued.
    /// </summary>
    public static void UpdateVariable(string variable, string value) =>
        Runtime.Current.FindService<DialogueEngine>()?.SetVariable(variable, value);

    public CharacterProfileSO? GetPlayerCharacter() => playerCharacterProfile;
}
