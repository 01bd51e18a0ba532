namespace Game.Characters;

/// <summary>A picture's size in pixels.</summary>
public struct PictureSize
{
    public int width;
    public int height;

    public PictureSize(int width, int height)
    {
        this.width = width;
        this.height = height;
    }
}
