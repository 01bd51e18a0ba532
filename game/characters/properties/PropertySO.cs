/*
 * Describes one creature property as a data asset, with its picture, three shades of its colour
 * and its names set as fields and read through plain getters.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Characters;

public class PropertySO : DataAsset, IVisible
{
    public Sprite? propertyRepresentation;
    public Color propertyPredominantColor;
    public Color propertyPredominantColorDark;
    public Color propertyPredominantColorLight;
    [Required, NotEmpty]
    public string? propertyName;
    public string? propertySubname;
    public string currentDescription = "PON AQUI UNA EXPLICACIÓN DE LO QUE ES ESTO";

    public Sprite? GetPropertySprite() => propertyRepresentation;

    /// <summary>
    /// Virtual, so a subclass can show another picture here, while GetPropertySprite keeps
    /// returning the field.
    /// </summary>
    public virtual Sprite? GetSprite() => propertyRepresentation;

    public string? GetPropertyName() => propertyName;

    public string? GetPropertySubname() => propertySubname;

    public Color GetColor() => propertyPredominantColor;

    public Color GetColorDark() => propertyPredominantColorDark;

    public Color GetColorLight() => propertyPredominantColorLight;
}
