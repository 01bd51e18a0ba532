using Engine.Assets;


namespace Game;

/// <summary>One loading tip.</summary>
public class FaderTipSO : DataAsset
{
    [Required, NotEmpty]
    public string message = "";

    public string Message => message;
}
