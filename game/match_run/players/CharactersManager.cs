/*
 * Waits for the theatre's OnAllUnitsSpawned, then BuildLineUp fills _allCharacterControllers and
 * _enemyPlayers and ends with OnAllCharactersLoaded. Update drives both lists, while listeners
 * hooked up in Awake switch defenders and wings when a pass ends, the scrimmage line is crossed or
 * the play is decided. Two kinds of current exist side by side: characterIndex points into the
 * line-up of creatures and moves through RequestCharacterAt, and currentCharacter is the player on
 * the field. A player's INDEX links them, since BallHandedTo turns it back into a line-up index.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Game.Characters;
using Game.Match;

namespace Tarvik;

/// <summary>
/// Turns the placeholder players of the user's formation into the player's creatures for one play, keeps every
/// user-side player and every defender, drives them each frame and knows the player the user controls.
/// </summary>
public class CharactersManager : Component
{
    public IPlayerLineUp? _battleData;
    public InitialTheatricalGameplayManager? theatre;
    public List<Color> enemyTypeColors = new();
    public CharacterInstancesListSO? _mainCharacterInstanceList;
    public bool passesLimited;
    public ShooterManager? shooterManager;
    public ScrimmeageManager? scrimmeageManager;
    public List<EnemyController> _enemyPlayers = new();
    public List<CharacterController> _allCharacterControllers = new();
    public List<CharacterInstance> charactersInBattleList = new();
    public PropertySO? speedProperty;
    public RunTuningSO? runTuning;
    public PropertySO? strengthProperty;
    public PropertySO? agilityProperty;
    public CharacterStatsManagerSO? characterStatsManager;
    public NFLPlayerAI? commonEnemy;
    public NFLPlayerAI? fasterEnemy;
    public NFLPlayerAI? giantEnemy;
    public NFLPlayerAI? staticEnemy;
    public int maxChasingCharacters = 3;
    /// <summary>
    /// May run past the end of the line-up, as asking for the next character just adds 1; read it
    /// through CharacterIndex, which wraps it.
    /// </summary>
    public int characterIndex;
    public CharacterController? currentCharacter;
    public CharacterInstanceEvent OnRequestedNewCharacter = new();
    public CharacterInstanceEvent OnFirstCharacterReady = new();
    public GameEvent OnPlayerStartedMoving = new();
    public GameEvent OnEnemyFailedToCatchPlayer = new();
    public GameEvent OnEnemyHit = new();
    public GameEvent OnAllCharactersLoaded = new();
    public bool skippedFirstTimeRequestNewCharacterEventIsInvoked;
    public bool playerStartedMoving;
    public bool skipNewCharacterEventOneTime;

    protected override void Awake()
    {
        charactersInBattleList = _battleData?.GetPlayerCharactersOnBattle()?.instances ?? new List<CharacterInstance>();
        shooterManager?.OnQuarterbackPassFinished.AddListener(_ => SetDefendersNormal());
        scrimmeageManager?.OnSurpassedScrimmeageLine.AddListener(SetNewStatesToCharacters);
        GameManager.get?.OnEndGameCalled.AddListener(SetDefendersNothing);
        // The line-up is not built in Awake because the formation's pack is needed first; the
        // event tells that the units are there.
        theatre?.OnAllUnitsSpawned.AddListener(() => StartCoroutine(BuildLineUp()));
    }

    // A player or defender switched off (a pushed one gone out of sight) sits the play out until it is back.
    protected override void Update()
    {
        // Both loops walk a copy, so a player or defender may be added to the lists during an
        // update without breaking the loop.
        foreach (var player in _allCharacterControllers.ToArray())
            if (IsAlive(player) && player.GameObject.ActiveInHierarchy) player.UpdateBehaviour();
        foreach (var defender in _enemyPlayers.ToArray())
            if (IsAlive(defender) && defender.GameObject.ActiveInHierarchy) defender.UpdateBehaviour();
    }

    int LineUpCount => charactersInBattleList.Count;

    public List<CharacterInstance> GetPlayerCharacterInstances() => charactersInBattleList;

    public List<CharacterInstance> GetGeneralPlayerCharacterInstances() => _mainCharacterInstanceList?.instances ?? new List<CharacterInstance>();

    /// <summary>
    /// Does not wrap: an index outside the line-up logs an error and gives null.
    /// </summary>
    public CharacterInstance? GetCharacterDataByIndex(int i) => i >= 0 && i < LineUpCount ? charactersInBattleList[i] : Missing("line-up", i);

    public CharacterInstance? GetGeneralCharacterDataByIndex(int i)
    {
        var all = GetGeneralPlayerCharacterInstances();
        return i >= 0 && i < all.Count ? all[i] : Missing("creature list", i);
    }

    static CharacterInstance? Missing(string list, int i)
    {
        Debug.LogError($"No creature at index {i} of the {list}");
        return null;
    }

    public int CharacterIndex => GetIndexInModulus(characterIndex);

    /// <summary>
    /// Wraps in both directions: with 5 creatures, 7 becomes 2 and -1 becomes 4. The second
    /// addition is needed because % keeps the sign in C#. An empty line-up returns the index
    /// unchanged, so callers that go on to read the list check for that themselves.
    /// </summary>
    public int GetIndexInModulus(int i) => LineUpCount == 0 ? i : ((i % LineUpCount) + LineUpCount) % LineUpCount;

    public CharacterInstance? GetCurrentCharacterData() => LineUpCount == 0 ? null : charactersInBattleList[CharacterIndex];

    public CharacterInstance? GetRelativeToCurrentCharacterData(int offset)
    {
        if (LineUpCount == 0) return null;
        // A negative offset counts as 0, and one above the line-up's size as the full size, which
        // wraps round to the current creature. With 5 creatures and index 3, an offset of 4 gives
        // index 2.
        int clamped = Math.Clamp(offset, 0, LineUpCount);
        return charactersInBattleList[GetIndexInModulus(characterIndex + clamped)];
    }

    public CharacterController? GetCurrentCharacterInstance() => currentCharacter;

    /// <summary>
    /// Follows the shooter's character, which is a separate reference from currentCharacter.
    /// </summary>
    public CharacterController? GetCurrentBallCharacterInstance() => shooterManager?.character?.GetComponent<CharacterController>();

    public Transform? GetCurrentBallCharacterInstanceTransform() => shooterManager?.character?.Transform;

    /// <summary>
    /// Goes by the carriers' ball flag and takes the first living match in list order.
    /// </summary>
    public CharacterController? GetControlledCharacter() =>
        _allCharacterControllers.FirstOrDefault(p => IsAlive(p) && p.DynamicCharacter is { hasTheBall: true });

    public void SetCurrentCharacter(CharacterController player)
    {
        currentCharacter = player;
        player.DynamicCharacter?.BecomeMainPlayer();
    }

    public List<CharacterController> GetAllCharacterControllers() => _allCharacterControllers;

    public List<EnemyController> GetEnemyControllers() => _enemyPlayers;

    public bool PassesLimited => passesLimited;

    public NFLPlayerAI? GetCommonEnemyTemplate() => commonEnemy;

    public NFLPlayerAI? GetFasterEnemyTemplate() => fasterEnemy;

    public NFLPlayerAI? GetGiantEnemyTemplate() => giantEnemy;

    public NFLPlayerAI? GetStaticEnemyTemplate() => staticEnemy;

    public void BallSnapped()
    {
        // Listeners run before the flag is set, so they still read playerStartedMoving as false.
        OnPlayerStartedMoving.Invoke();
        playerStartedMoving = true;
    }

    public void SetNewStatesToCharacters()
    {
        SetDefendersNormal();
        SetWingsRunAwayState();
    }

    public void SetWingsRunAwayState()
    {
        var pack = theatre?.GetTeamPlayersPack();
        if (pack == null) return;
        // Only players still in RECEIVER are sent away; setting the state also turns off their
        // collider and running animation.
        foreach (var player in pack.characterControllersOffense)
            if (IsAlive(player) && player.state == CharacterControllerState.RECEIVER) player.State = CharacterControllerState.GOAWAY;
    }

    void SetDefendersNormal()
    {
        // Defenders locked in the fight at the line stay in it; the rest go back to normal.
        foreach (var defender in _enemyPlayers)
            if (IsAlive(defender) && defender.state != EnemyController.EnemyControllerState.FIGHT_FORMATION) defender.SetNormalState();
    }

    /// <summary>
    /// Runs when the play is decided and, unlike SetDefendersNormal, also stops those fighting at
    /// the line.
    /// </summary>
    void SetDefendersNothing()
    {
        foreach (var defender in _enemyPlayers)
            if (IsAlive(defender)) defender.SetNothingState();
    }

    public CharacterController? GetCharacterNewInstance(CharacterInstance characterInstance)
    {
        var player = characterInstance.GetTarvikDynamicCharacterInstance(null);
        if (player == null) return null;
        TarvikAnimators.Dress(player.Avatar);
        // QUARTERBACK is the starting state for a player made on its own; ReplacePlaceholder
        // overwrites it with the placeholder's.
        player.SetState(CharacterControllerState.QUARTERBACK);
        var carrier = player.DynamicCharacter;
        // The ball is held at this bone, which is looked up by name in the figure.
        if (carrier != null) carrier.handBallPosition = player.Transform.FindDeep("Index.1.R");
        player.OnCollidedWithObstacle.AddListener(PushBackPlayer);
        return player;
    }

    public CharacterController? GetCharacterNewInstanceByIndex(int i)
    {
        var creature = GetCharacterDataByIndex(i);
        return creature == null ? null : GetCharacterNewInstance(creature);
    }

    /// <summary>
    /// Wraps the index first, so a number past the end picks a creature from the start instead of
    /// logging an error.
    /// </summary>
    public CharacterController? GetFirstCharacterIndexNewInstance(int i) => GetCharacterNewInstanceByIndex(GetIndexInModulus(i));

    public CharacterController? GetCurrentCharacterIndexNewInstance()
    {
        var player = GetCharacterNewInstanceByIndex(CharacterIndex);
        // Registering the player here is what makes Update drive it.
        if (player != null) _allCharacterControllers.Add(player);
        return player;
    }

    public CharacterController? GetNextCharacterIndexNewInstance()
    {
        // The request moves the index first. If a skip is pending the index goes back, and the
        // player made next is the same creature again.
        RequestCharacterAt(characterIndex + 1);
        return GetCurrentCharacterIndexNewInstance();
    }

    /// <summary>
    /// The ball reached <paramref name="player"/> (the snap's quarterback, then each receiver): its creature becomes
    /// the current one and is announced, so the card queue, the pass count and the texts follow the ball.
    /// </summary>
    public void BallHandedTo(CharacterController player)
    {
        // A kept placeholder can have an INDEX beyond the line-up. With 9 creatures for 11 places,
        // a ball handed to INDEX 9 or 10 leaves the current creature as it was.
        if (!IsAlive(player) || player.INDEX < 0 || player.INDEX >= LineUpCount) return;
        RequestCharacterAt(player.INDEX);
    }

    // The first request of a play is announced as the first character; later ones as new characters, unless one
    // is to be skipped, which keeps the index where it was.
    void RequestCharacterAt(int index)
    {
        int previous = characterIndex;
        characterIndex = index;
        if (!skippedFirstTimeRequestNewCharacterEventIsInvoked)
        {
            // The first request is used up even when the line-up is empty and nothing can be
            // announced. It also leaves a pending skip untouched for the next request.
            skippedFirstTimeRequestNewCharacterEventIsInvoked = true;
            if (GetCurrentCharacterData() is { } first) OnFirstCharacterReady.Invoke(first);
        }
        else if (skipNewCharacterEventOneTime)
        {
            // With index 2 and a request for 4, the index returns to 2 and no event is raised; the
            // skip holds for this one request.
            characterIndex = previous;
            skipNewCharacterEventOneTime = false;
        }
        else if (GetCurrentCharacterData() is { } next)
        {
            OnRequestedNewCharacter.Invoke(next);
        }
    }

    /// <summary>
    /// The line-up build, over four frames: placeholders become creatures, the packs are re-sorted, the
    /// quarterback becomes current, the defenders are hooked up, and everyone is announced.
    /// </summary>
    IEnumerator BuildLineUp()
    {
        var pack = theatre?.GetTeamPlayersPack();
        if (pack == null)
        {
            Debug.LogError("The user's formation has no team pack");
            yield break;
        }
        // This order decides which creature takes which place: the first creatures fill the
        // defence, the next the offence and the last the quarterback. With 5, 5 and 1 places the
        // quarterback is creature 10.
        var joined = new List<CharacterController>();
        joined.AddRange(pack.characterControllersDefense);
        joined.AddRange(pack.characterControllersOffense);
        joined.AddRange(pack.characterControllersQB);

        yield return null;
        if (LineUpCount < joined.Count)
            Debug.LogWarning($"The line-up has {LineUpCount} creatures for {joined.Count} places; the placeholders play the rest");
        var made = new List<CharacterController>();
        for (int i = 0; i < joined.Count; i++)
        {
            var placeholder = joined[i];
            // The index still advances, so a lost placeholder uses up its creature and the later
            // places keep theirs.
            if (!IsAlive(placeholder)) continue;
            var player = i < LineUpCount ? ReplacePlaceholder(placeholder, charactersInBattleList[i], i) : null;
            // A place whose creature is missing or cannot be made falls back to its placeholder.
            made.Add(player ?? KeepPlaceholder(placeholder, i));
        }
        _allCharacterControllers.AddRange(made);

        yield return null;
        // Runs a frame after the replaced placeholders were told to go, so the packs are sorted
        // again from the new players.
        theatre!.ResetPackPlayers();
        // The quarterback's list comes last, so the last player made is the quarterback.
        if (_allCharacterControllers.Any(p => IsAlive(p) && p.state == CharacterControllerState.QUARTERBACK))
            SetCurrentCharacter(_allCharacterControllers[^1]);

        yield return null;
        foreach (var defender in EngineObject.FindObjectsByType<EnemyController>())
        {
            // A defender already listed is not hooked up again, which would raise its events
            // twice.
            if (_enemyPlayers.Contains(defender)) continue;
            _enemyPlayers.Add(defender);
            HookUp(defender);
        }

        yield return null;
        OnAllCharactersLoaded.Invoke();
    }

    CharacterController? ReplacePlaceholder(CharacterController placeholder, CharacterInstance creature, int i)
    {
        // Both early returns come before the placeholder is touched, so the caller can still keep
        // it in play.
        if (creature == null) return null;
        var player = GetCharacterNewInstance(creature);
        if (player == null) return null;
        // Goes through SetState so the arrow, and the ball flag for DYNAMIC, match the role taken
        // over.
        player.SetState(placeholder.state);
        player.Transform.Position = placeholder.Transform.Position;
        player.Transform.Rotation = placeholder.Transform.Rotation;
        var carrier = player.DynamicCharacter;
        if (carrier != null) carrier.isPlaceholder = false;

        if (characterStatsManager != null)
        {
            var stats = creature.GetPropertyContainer();
            player.SetStats(characterStatsManager.GetConvertedSpeed(stats), characterStatsManager.GetConvertedStrength(stats),
                characterStatsManager.GetConvertedDexterity(stats));
        }
        else Debug.LogError("The characters manager has no stat formulas; the players keep no stats");
        player.SetShirtElements(creature.GetName(), creature.GetNumber(), creature.GetElements().FirstOrDefault()?.GetSprite());
        // The carrier's limits come from the creature's plain properties, not from the converted
        // stats above. Without tuning data the factors are 1, and the cast cuts a strength of 7.9
        // down to 7.
        if (carrier != null)
        {
            // Our creatures' speed is on the cards' 0–100 scale; the field runs in units a second.
            carrier.topSpeed = creature.GetProperty(speedProperty) * (runTuning?.speedToFieldUnits ?? 1f);
            carrier.dragCapacity = (int)creature.GetProperty(strengthProperty);
            carrier.turningSpeed = creature.GetProperty(agilityProperty) * (runTuning?.agilityToTurning ?? 1f);
            carrier.chaseCapacity = maxChasingCharacters;
        }

        // The list itself changes hands, not a copy, so a route already given to the placeholder
        // is walked by the new player.
        player.wayPointsToRun = placeholder.wayPointsToRun;
        player.Transform.LocalScale = Vector3.One;
        player.Transform.SetParent(placeholder.Transform.Parent, true);
        // Set again because joining the parent with the world pose kept can change the local
        // scale: under a parent scaled by 2 it would become 0.5.
        player.Transform.LocalScale = Vector3.One;
        player.Name = PlayerName(creature);
        player.SetCollider(true);
        player.INDEX = i;
        // Comes last, since state, pose, route and parent are all read from the placeholder above.
        Destroy(placeholder.GameObject);
        return player;
    }

    /// <summary>
    /// Gives names such as Ana(Wing)[Rare]; a missing role or rarity leaves its brackets empty.
    /// </summary>
    static string PlayerName(CharacterInstance creature) =>
        creature.GetName() + "(" + (creature.model?.rolePosition?.propertyName ?? "") + ")[" + (creature.model?.characterRarity?.rarityName ?? "") + "]";

    // A line-up too short for the formation keeps the template's player in the empty places, so the play still has
    // a full team and a quarterback to hand the ball to.
    CharacterController KeepPlaceholder(CharacterController placeholder, int i)
    {
        // Gets the same collision listener, collider and INDEX as a replaced player, but no stats
        // or shirt.
        var carrier = placeholder.DynamicCharacter;
        if (carrier != null) carrier.isPlaceholder = false;
        placeholder.OnCollidedWithObstacle.AddListener(PushBackPlayer);
        placeholder.SetCollider(true);
        placeholder.INDEX = i;
        return placeholder;
    }

    void HookUp(EnemyController defender)
    {
        var brain = defender.Character;
        if (brain != null)
        {
            brain.OnFailedToCatchPlayer.AddListener(() =>
            {
                // currentCharacter is read when the miss happens, not when the defender is hooked
                // up, so a later change of player is followed. Misses are ignored when there is no
                // current carrier or it is dead.
                if (currentCharacter?.DynamicCharacter is { isDead: false }) OnEnemyFailedToCatchPlayer.Invoke();
            });
            brain.OnHit.AddListener(() => OnEnemyHit.Invoke());
        }
        defender.OnCollidedWithObstacle.AddListener(PushBackDefender);
    }

    void PushBackPlayer(CharacterController player, ContactPoint contact)
    {
        // An emptied route makes WalkRoute return at once, so a receiver stops heading for its old
        // target instead of walking into the obstacle again.
        player.wayPointsToRun.Clear();
        var carrier = player.DynamicCharacter;
        AvatarAnimation.SetBool(carrier?.Avatar, "Running", false);
        // A carrier on fever loses its route but is not moved.
        if (carrier is { isOnFever: true }) return;
        Push(player.Transform, contact.normal);
    }

    void PushBackDefender(EnemyController defender, ContactPoint contact) => Push(defender.Transform, contact.normal);

    /// <summary>
    /// Moves the body half a unit along the contact normal over 0.15, with height left out: a
    /// normal of (0.6, 0.8, 0) shifts it 0.3 along X.
    /// </summary>
    static void Push(Transform body, Vector3 normal) =>
        body.TweenMove(body.Position + new Vector3(normal.X * 0.5f, 0f, normal.Z * 0.5f), 0.15f);
}
