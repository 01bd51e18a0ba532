using Engine.Core;
using Engine.Dialogue;

namespace Game;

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
        if (playerProfilesList.GetUnique() == null)
        {
            if (playerProfileModel == null)
            {
                Debug.LogError($"The player manager on {Name} has no profile model to make the player's profile");
                return;
            }
            var profile = playerProfileModel.GetInstance();
            profile.playerName = FirstRunName;
            profile.onNameUpdated.Invoke();
            playerProfilesList.Add(profile);
        }
        var user = playerProfilesList.GetUnique();
        // One listener per profile, however often the restore runs.
        user?.onNameUpdated.RemoveListener(UpdateNameOnStoryEngine);
        user?.onNameUpdated.AddListener(UpdateNameOnStoryEngine);
    }

    public void UpdateNameOnStoryEngine() => UpdateVariable("G_name", playerProfilesList?.GetUnique()?.playerName ?? "");

    public void CheckDragonNameInitialized()
    {
        var dragon = mainCharacters?.GetUnique();
        if (dragon != null) UpdateVariable("G_dragonName", dragon.configuredName);
    }

    public static void UpdateVariable(string variable, string value) =>
        Runtime.Current.FindService<DialogueEngine>()?.SetVariable(variable, value);

    public CharacterProfileSO? GetPlayerCharacter() => playerCharacterProfile;
}
