using Engine.Assets;


namespace Game;

/// <summary>One loading tip.</summary>
public class FaderTipSO : DataAsset
{
    public string message = "";

    public string Message => message;
}
