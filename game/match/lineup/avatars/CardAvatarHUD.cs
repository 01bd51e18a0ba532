/*
 * Fills the world-space labels and badges over an avatar from a character's data. CardAvatarHUD
 * passes the character to its line-up stats panel, which writes its texts, colours and pictures
 * and then calls Show. The panels share a base class that scales them in and out and formats their
 * numbers. Labels and images are optional: a missing one is skipped and the rest are still filled.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Characters;
using Game.Economy;
using Game.Progression;

namespace Game.Match;

/// <summary>An avatar's world display.</summary>
public class CardAvatarHUD : Component
{
    public CardAvatarHUDStats? statsRepresentation;
    public CardAvatarHUDStatsTeamBuilding? statsRepresentationTeamBuilding;
    /// <summary>Amounts over the avatar; placed on every avatar, shown by a screen that has lines for it.</summary>
    public CardAvatarHUDSpecifications? specificationsRepresentation;

    /// <summary>
    /// Only the line-up panel is filled from here; the battle stats panel is not touched.
    /// </summary>
    public void ShowCharacterInstance(CharacterInstance character) => statsRepresentationTeamBuilding?.ShowCharacterInstance(character);

    public void ShowNumber(int number, Color colour) { }

    public void ShowSpecification(List<Specification> specifications) { }

    public void ShowSpeech() { }
}

/// <summary>One element of an avatar's display, shown and hidden with a scale tween.</summary>
public abstract class ICardAvatarHUDElement : Component
{
    /// <summary>
    /// The object is switched on before the tween, as an earlier Hide may have left it inactive.
    /// Killing the running tween keeps a hide in progress from pulling against this one.
    /// </summary>
    public void Show()
    {
        GameObject.SetActive(true);
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.One, 0.3f);
    }

    public void Hide()
    {
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.Zero, 0.3f).OnComplete(() =>
        {
            // The element can be destroyed during the 0.3 seconds of the tween, so it is checked
            // before its object is used.
            if (IsAlive(this)) GameObject.SetActive(false);
        });
    }

    public static void ClearTransform(Transform node)
    {
        // Walks a copy of the child list, since destroying children may change the list under the
        // loop.
        foreach (var child in node.Children.ToArray()) EngineObject.Destroy(child.GameObject);
    }

    /// <summary>
    /// Cuts the fraction off rather than rounding, so 7.9 shows as 7. The invariant culture keeps
    /// the text the same on every machine.
    /// </summary>
    protected static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    /// <summary>Logs a display made without its name label and marks its object.</summary>
    protected bool NameMissing(TextMesh? name)
    {
        if (name != null) return false;
        Debug.LogError("Ist name the null");
        GameObject.Name += "ERROR";
        return true;
    }
}

/// <summary>A number in a coloured badge that stays upright whatever the avatar does.</summary>
public class CardAvatarHUDNumber : ICardAvatarHUDElement
{
    public TextMesh? numberText;
    public SpriteRenderer? elementImage;

    public void Show(int number, Color colour)
    {
        if (elementImage != null) elementImage.Color = colour;
        if (numberText != null) numberText.Text = number.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    /// <summary>
    /// Sets the world rotation, not the local one, in LateUpdate, so that turns made during the
    /// frame's Update calls are undone.
    /// </summary>
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;
}

/// <summary>A speech bubble; nothing fills it.</summary>
public class CardAvatarHUDSpeech : ICardAvatarHUDElement
{
}

/// <summary>The battle stats over an avatar: name, level, rarity label and role.</summary>
public class CardAvatarHUDStats : ICardAvatarHUDElement
{
    public TextMesh? _name;
    public TextMesh? _number;
    public TextMesh? _numberShadow;
    public TextMesh? _labelText;
    public SpriteRenderer? _labelImage;
    public PropertySO? _levelProperty;
    public TextMesh? cardPosition;
    public TextMesh? cardOVR;
    public SpriteRenderer? positionBorderImage;
    public SpriteRenderer? positionCenterImage;

    public void ShowCharacterInstance(CharacterInstance character)
    {
        NameMissing(_name);
        var role = character.GetCardPosition();
        // The badge colours are set only along with the role label: without the label or a role,
        // text and badge keep what they had.
        if (cardPosition != null && role != null)
        {
            cardPosition.Text = role.GetPropertySubname() ?? "";
            cardPosition.Color = role.GetColorLight();
            if (positionCenterImage != null) positionCenterImage.Color = role.GetColor();
            if (positionBorderImage != null) positionBorderImage.Color = role.GetColorDark();
        }
        if (cardOVR != null) cardOVR.Text = "99";
        if (_name != null) _name.Text = character.GetName();
        if (_number != null) _number.Text = Whole(character.GetProperty(_levelProperty));
        // Copies the finished text, so the shadow cannot differ from the number in front of it.
        if (_numberShadow != null && _number != null) _numberShadow.Text = _number.Text;
        // A character without a rarity clears the label's picture and text, so nothing of an
        // earlier character stays.
        var rarity = character.GetRarity();
        if (_labelImage != null) _labelImage.Sprite = rarity?.labelRaritySprite;
        if (_labelText != null) _labelText.Text = rarity?.rarityName ?? "";
        Show();
    }
}

/// <summary>The line-up stats over an avatar: name, role in its colours, level, rank, the three stats and their mean.</summary>
public class CardAvatarHUDStatsTeamBuilding : ICardAvatarHUDElement
{
    public TextMesh? _name;
    public TextMesh? _role;
    public TextMesh? _level;
    public TextMesh? _rank;
    public TextMesh? cardOVR;
    public TextMesh? _speed;
    public TextMesh? _dexterity;
    public TextMesh? _strength;
    public PropertySO? _levelProperty;
    public PropertySO? _matchesProperty;
    public PropertySO? _speedProperty;
    public PropertySO? _dexterityProperty;
    public PropertySO? _strengthProperty;
    public PlayerProfilesListSO? _playerProfile;
    public CharacterStatsManagerSO? statsManager;
    public SpriteRenderer? _playerImage;
    public SpriteRenderer? _teamImage;
    public SpriteRenderer? _rarityCardImage;
    public SpriteRenderer? positionBorderImage;
    public SpriteRenderer? positionCenterImage;

    /// <summary>
    /// Can be called again for another character: the fields are overwritten, but the role keeps
    /// its old text and colours if the new character has none.
    /// </summary>
    public void ShowCharacterInstance(CharacterInstance character)
    {
        NameMissing(_name);
        if (_name != null) _name.Text = character.GetName();
        var role = character.GetCardPosition();
        if (_role != null && role != null)
        {
            _role.Text = role.GetPropertySubname() ?? "";
            _role.Color = role.GetColorLight();
        }
        // Tested apart from the role label, so the badge is coloured even on a panel that has no
        // such label.
        if (role != null)
        {
            if (positionCenterImage != null) positionCenterImage.Color = role.GetColor();
            if (positionBorderImage != null) positionBorderImage.Color = role.GetColorDark();
        }
        if (_level != null) _level.Text = Whole(character.GetProperty(_levelProperty));
        // The rank is worked out by the stats manager from the matches property; without a manager
        // the label is emptied.
        if (_rank != null) _rank.Text = statsManager?.GetConvertedRank(character.GetProperty(_matchesProperty)) ?? "";
        // The three stats and their mean need the manager's conversion. Without it these four
        // labels keep their earlier text.
        if (statsManager != null)
        {
            int speed = statsManager.GetConvertedSpeed(character);
            int dexterity = statsManager.GetConvertedDexterity(character);
            int strength = statsManager.GetConvertedStrength(character);
            if (_speed != null) _speed.Text = Whole(speed);
            if (_dexterity != null) _dexterity.Text = Whole(dexterity);
            if (_strength != null) _strength.Text = Whole(strength);
            // Integer division drops the remainder: 70, 80 and 85 add up to 235 and show as 78.
            if (cardOVR != null) cardOVR.Text = Whole((dexterity + speed + strength) / 3);
        }
        if (_rarityCardImage != null) _rarityCardImage.Sprite = character.GetRarity()?.backgroundCardSprite;
        // The team picture comes from the player's profile, not from the character; a gap anywhere
        // in the chain clears the picture.
        if (_teamImage != null) _teamImage.Sprite = _playerProfile?.GetUnique()?.GetTeam()?.GetSprite();
        if (_playerImage != null) _playerImage.Sprite = character.GetSprite();
        Show();
    }
}
