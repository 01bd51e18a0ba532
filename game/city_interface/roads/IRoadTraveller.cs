using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>A person walking the roads: it walks a list of points at a steady pace, facing where it goes, and says when it arrives.</summary>
public class IRoadTraveller : Component
{
    /// <summary>Colours the variation draws from, twelve steps as the walker's texture would hold them.</summary>
    public static readonly Color[] Palette =
    {
        Color.FromHtml("#E4572E"), Color.FromHtml("#F3A712"), Color.FromHtml("#A8C686"), Color.FromHtml("#669BBC"),
        Color.FromHtml("#29335C"), Color.FromHtml("#8E44AD"), Color.FromHtml("#D35D6E"), Color.FromHtml("#2A9D8F"),
        Color.FromHtml("#F4F1DE"), Color.FromHtml("#3D405B"), Color.FromHtml("#81B29A"), Color.FromHtml("#E07A5F"),
    };

    [NonSaved] public IRoadTravellerEvent OnFinishTravelling = new();
    public float travellerSpeed = 4f;
    public MeshRenderer? _renderer;

    [NonSaved] Tween? _walk;

    /// <summary>Walks through the points in straight lines at <see cref="travellerSpeed"/> units a second, turning only about the vertical.</summary>
    public void StartTravelling(Vector3[] points)
    {
        _walk?.Kill();
        float length = 0f;
        var from = Transform.Position;
        foreach (var p in points)
        {
            length += Vector3.Distance(from, p);
            from = p;
        }
        var t = Transform;
        var previous = t.Position;
        _walk = t.TweenPath(points, travellerSpeed > 0f ? length / travellerSpeed : 0f)
            .SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                var step = t.Position - previous;
                step.Y = 0f;
                if (step.LengthSquared() > 1e-8f) t.Rotation = Mathf.LookRotation(Vector3.Normalize(step));
                previous = t.Position;
            })
            .OnComplete(() => OnFinishTravelling.Invoke(this));
    }

    public void StopTravelling()
    {
        _walk?.Kill();
        _walk = null;
    }

    /// <summary>Each walker its own colours: the first material from one draw of twelve, the second from both draws.</summary>
    public void SetColorVariation()
    {
        if (_renderer == null) return;
        int a = Engine.Core.GameRandom.Range(0, 12);
        int b = Engine.Core.GameRandom.Range(0, 12);
        var materials = _renderer.Materials;
        if (materials.Length > 0) materials[0].Color = Palette[a];
        if (materials.Length > 1) materials[1].Color = Palette[(a + b) % Palette.Length];
    }
}

/// <summary>An event whose payload is one walker.</summary>
public class IRoadTravellerEvent
{
    readonly GameEvent<IRoadTraveller> _event = new();

    public void AddListener(Action<IRoadTraveller> listener) => _event.AddListener(listener);

    public void RemoveListener(Action<IRoadTraveller> listener) => _event.RemoveListener(listener);

    public void Invoke(IRoadTraveller traveller) => _event.Invoke(traveller);
}
