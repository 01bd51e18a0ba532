namespace Engine.Core;

/// <summary>Anything with an opacity a fade can drive (fade groups, images, texts, sprites, materials).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

/// <summary>Anything with a tint a colour tween can drive.</summary>
public interface IHasColor
{
    Color Color { get; set; }
}

/// <summary>Anything with a 0..1 fill (fill bars, radial images).</summary>
public interface IHasFill
{
    float FillAmount { get; set; }
}

/// <summary>Answers whether a screen point is over a tap-blocking interface widget.</summary>
public interface IInterfaceHitTester
{
    bool IsOverInterface(System.Numerics.Vector2 screenPoint);
}
