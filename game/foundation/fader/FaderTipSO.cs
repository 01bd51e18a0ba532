/*
 * Stores the text of one tip, which FaderTipSystem shows behind its prefix.
 */
using Engine.Assets;

namespace Game.Foundation;

/// <summary>One loading tip.</summary>
public class FaderTipSO : DataAsset
{
    [Required, NotEmpty]
    public string message = "";

    public string Message => message;
}
