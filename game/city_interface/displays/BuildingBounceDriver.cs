using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>
/// One loop for every building's idle bounce, run with the tweens: a city of thousands of buildings bounces for the
/// price of one pass over them rather than a looping tween each. Each bounce plays as its tween did: after its
/// delay it rises from the scale it then has by <see cref="IBuildingAvatar.BounceHeight"/> and falls back, eased
/// in and out, every <see cref="IBuildingAvatar.BounceSeconds"/>, in scaled time. Only the bounces the main camera
/// can see (with a wide margin) are put on their models; the others keep time and show where they are in their bounce
/// as soon as the camera comes to them.
/// </summary>
public sealed class BuildingBounceDriver : IFrameSystem
{
    struct Bounce
    {
        public IBuildingAvatar Avatar;
        public float Time;
        public bool Started;
        public Vector3 From;
        // Where the model stands, worked out again only when its building (or its own place on it) moves.
        public int PlaceVersion;
        public Vector3 Local;
        public Vector3 World;
    }

    // How far past the screen's edges, in halves of the screen, a model still counts as seen.
    const float Margin = 1.5f;

    Bounce[] _bounces = new Bounce[64];
    int _count;

    public static BuildingBounceDriver Current => Runtime.Current.GetService<BuildingBounceDriver>();

    public FrameStage Stage => FrameStage.Update;

    public int Count => _count;

    public bool IsBouncing(IBuildingAvatar avatar) => avatar.bounceSlot > 0 && avatar.bounceSlot <= _count && ReferenceEquals(_bounces[avatar.bounceSlot - 1].Avatar, avatar);

    public void Start(IBuildingAvatar avatar, float delay)
    {
        Stop(avatar);
        if (_count == _bounces.Length) Array.Resize(ref _bounces, _count * 2);
        _bounces[_count] = new Bounce { Avatar = avatar, Time = -delay };
        avatar.bounceSlot = ++_count;
    }

    public void Stop(IBuildingAvatar avatar)
    {
        if (!IsBouncing(avatar)) return;
        RemoveAt(avatar.bounceSlot - 1);
    }

    void RemoveAt(int index)
    {
        _bounces[index].Avatar.bounceSlot = 0;
        int last = --_count;
        if (index != last)
        {
            _bounces[index] = _bounces[last];
            _bounces[index].Avatar.bounceSlot = index + 1;
        }
        _bounces[last] = default;
    }

    public void Tick()
    {
        float dt = Engine.Core.Time.DeltaTime;
        if (dt <= 0f) return;
        var camera = _count > 0 ? Camera.Main : null;
        var viewProjection = camera?.ViewProjection ?? Matrix4x4.Identity;
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var b = ref _bounces[i];
            if (!EngineObject.IsAlive(b.Avatar))
            {
                RemoveAt(i);
                continue;
            }
            b.Time += dt;
            if (b.Time < 0f) continue;
            var t = b.Avatar.Transform;
            if (!b.Started)
            {
                b.Started = true;
                b.From = t.LocalScale;
                b.PlaceVersion = -1;
            }
            if (camera != null && !Seen(ref b, t, viewProjection)) continue;
            float phase = b.Time / IBuildingAvatar.BounceSeconds;
            float loop = MathF.Floor(phase);
            float f = phase - loop;
            if (((long)loop & 1) == 1) f = 1f - f;
            t.LocalScale = b.From + new Vector3(0f, IBuildingAvatar.BounceHeight * EaseFunctions.Evaluate(Ease.InOutSine, f), 0f);
        }
    }

    static bool Seen(ref Bounce b, Transform t, Matrix4x4 viewProjection)
    {
        var parent = t.Parent;
        int version = parent?.Version ?? 0;
        if (version != b.PlaceVersion || t.LocalPosition != b.Local)
        {
            b.PlaceVersion = version;
            b.Local = t.LocalPosition;
            b.World = t.Position;
        }
        var clip = Vector4.Transform(new Vector4(b.World, 1f), viewProjection);
        if (clip.W <= 1e-6f) return false;
        return MathF.Abs(clip.X) <= Margin * clip.W && MathF.Abs(clip.Y) <= Margin * clip.W;
    }
}
