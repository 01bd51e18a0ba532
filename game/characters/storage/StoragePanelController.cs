/*
 * Fills one storage card from an IStorageElement. Setup keeps the element, so GetStorageElement
 * can later tell which one the card stands for, then copies its data into whichever widgets are
 * assigned; a missing widget is skipped. The colour and the picture depend on the element also
 * implementing IColoured and IVisible.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Characters;

/// <summary>One card of the storage: picture on the rarity's colour, overall rating, level, name and role badge.</summary>
public class StoragePanelController : ISimpleButton
{
    public Image? storageImage;
    public Image? backgroundImage;
    public Text? storangeName;
    public Text? _storageOVR;
    public Text? _storageLevel;
    public Image? backgroundPositionImage;
    public Image? centerPositionImage;
    public Text? positionText;
    [NonSaved] public IStorageElement? currentStorageElement;

    public void Setup(IStorageElement element)
    {
        currentStorageElement = element;
        var data = element.StorageData;
        if (backgroundImage != null && element is IColoured coloured) backgroundImage.Color = coloured.GetColor();
        if (storageImage != null && element is IVisible visible) storageImage.Sprite = visible.GetSprite();
        // A hidden value is written as an empty text rather than skipped, so a card set up again
        // does not keep the previous element's rating, level or name. The invariant culture keeps
        // the digits the same on every device.
        if (_storageOVR != null) _storageOVR.Content = data.isShowOVR ? data.ovr.ToString(CultureInfo.InvariantCulture) : "";
        if (_storageLevel != null) _storageLevel.Content = data.isShowLevel ? "Lv " + data.level.ToString(CultureInfo.InvariantCulture) : "";
        if (storangeName != null) storangeName.Content = data.isShowName ? data.name ?? "" : "";
        if (data.playerPosition is not { } position) return;
        if (backgroundPositionImage != null) backgroundPositionImage.Color = position.GetColorDark();
        if (centerPositionImage != null) centerPositionImage.Color = position.GetColor();
        if (positionText != null)
        {
            positionText.Color = position.GetColorLight();
            positionText.Content = position.GetPropertySubname() ?? "";
        }
    }

    public IStorageElement? GetStorageElement() => currentStorageElement;
}
