/*
 * Turns shape parameters into shared meshes. The public shape methods replace unusable sizes with
 * defaults, keep counts within workable limits and pack the result into a Key; Get then returns
 * the cached mesh or has Generate run the matching generator, under one lock. Create takes the
 * same path from data, filling in defaults first. The generators give a MeshBuilder positions with
 * outward normals, and its Triangle settles the winding from those normals. Nothing leaves the
 * cache, so each new set of parameters keeps one more mesh in memory.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Generated shapes centred on the origin, about one unit across, smooth where round and wound
/// counter-clockwise. Results are cached by their parameters and shared: clone one before editing it.
/// </summary>
public static class MeshFactory
{
    /// <summary>
    /// Value equality lets equal parameters find the same mesh. Fields a shape does not use get a
    /// fixed value so they cannot split the cache. A and B depend on the kind: radius and height
    /// for a cylinder, radius and tube for a torus.
    /// </summary>
    readonly record struct Key(MeshKind Kind, Vector3 Size, int Segments, int Rings, float A, float B);

    static readonly Dictionary<Key, Mesh> Cache = new();
    const float TwoPi = MathF.PI * 2f;

    public static int CachedCount { get { lock (Cache) return Cache.Count; } }

    public static Mesh Box(float width = 1f, float height = 1f, float depth = 1f) =>
        Get(new Key(MeshKind.Box, Size3(width, height, depth), 0, 0, 0, 0));

    /// <summary>
    /// Limits apply before the key is made, so Sphere(2) and Sphere(3) share one mesh.
    /// </summary>
    public static Mesh Sphere(int segments = 24, int rings = 16, float radius = 0.5f) =>
        Get(new Key(MeshKind.Sphere, Vector3.Zero, Math.Max(3, segments), Math.Max(2, rings), Positive(radius, 0.5f), 0));

    public static Mesh Cylinder(int segments = 24, float radius = 0.5f, float height = 1f) =>
        Get(new Key(MeshKind.Cylinder, Vector3.Zero, Math.Max(3, segments), 0, Positive(radius, 0.5f), Positive(height, 1f)));

    /// <summary>A pill standing on Y; <paramref name="height"/> is the whole length, caps included.</summary>
    public static Mesh Capsule(int segments = 24, int rings = 8, float radius = 0.5f, float height = 2f) =>
        Get(new Key(MeshKind.Capsule, Vector3.Zero, Math.Max(3, segments), Math.Max(1, rings), Positive(radius, 0.5f), Positive(height, 2f)));

    /// <summary>Base at y = -height/2, tip at +height/2.</summary>
    public static Mesh Cone(int segments = 24, float radius = 0.5f, float height = 1f) =>
        Get(new Key(MeshKind.Cone, Vector3.Zero, Math.Max(3, segments), 0, Positive(radius, 0.5f), Positive(height, 1f)));

    /// <summary>Flat on XZ, facing +Y.</summary>
    public static Mesh Plane(float width = 1f, float depth = 1f, int subdivisions = 1) =>
        Get(new Key(MeshKind.Plane, Size3(width, 1f, depth), Math.Clamp(subdivisions, 1, 256), 0, 0, 0));

    /// <summary>A ring lying on XZ around the Y axis; <paramref name="radius"/> is to the middle of the tube.</summary>
    public static Mesh Torus(float radius = 0.35f, float tube = 0.15f, int segments = 32, int sides = 12) =>
        Get(new Key(MeshKind.Torus, Vector3.Zero, Math.Max(3, segments), Math.Max(3, sides), Positive(radius, 0.35f), Positive(tube, 0.15f)));

    /// <summary>A box with edges rounded to <paramref name="radius"/> (clamped to half the smallest side).</summary>
    public static Mesh RoundedBox(float width = 1f, float height = 1f, float depth = 1f, float radius = 0.1f, int cornerSegments = 4)
    {
        // Sizes are cleaned first to keep the upper limit positive, as Math.Clamp throws when it
        // is below 0. A 1 × 0.1 × 1 box asked for radius 0.1 gets 0.05.
        var size = Size3(width, height, depth);
        float r = Math.Clamp(radius, 0f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f);
        return Get(new Key(MeshKind.RoundedBox, size, Math.Clamp(cornerSegments, 1, 16), 0, r, 0));
    }

    /// <summary>Any generated shape from data (a model part); zero parameters take the defaults.</summary>
    public static Mesh Create(MeshKind kind, MeshParameters p)
    {
        // Defaults are filled in here so that zeros do not reach Positive and log a warning. NaN
        // also fails the > 0 test and takes the default; an infinite size passes it and is
        // replaced later, with a warning.
        var s = p.Size;
        float X(float d) => s.X > 0 ? s.X : d;
        float Y(float d) => s.Y > 0 ? s.Y : d;
        float Z(float d) => s.Z > 0 ? s.Z : d;
        int Seg(int d) => p.Segments > 0 ? p.Segments : d;
        int Ring(int d) => p.Rings > 0 ? p.Rings : d;
        // Size gives full widths, so round shapes halve X for their radius. The torus also takes
        // off the tube to keep its outer width at X: 0.5 - 0.15 = 0.35 for a width of 1. A tube of
        // half the width or more leaves no positive radius, and Positive falls back to 0.35. A
        // corner radius of 0 means 0.1 here, while RoundedBox called directly takes 0 as square
        // edges.
        return kind switch
        {
            MeshKind.Box => Box(X(1), Y(1), Z(1)),
            MeshKind.Sphere => Sphere(Seg(24), Ring(16), X(1) * 0.5f),
            MeshKind.Cylinder => Cylinder(Seg(24), X(1) * 0.5f, Y(1)),
            MeshKind.Capsule => Capsule(Seg(24), Ring(8), X(1) * 0.5f, Y(2)),
            MeshKind.Cone => Cone(Seg(24), X(1) * 0.5f, Y(1)),
            MeshKind.Plane => Plane(X(1), Z(1), Seg(1)),
            MeshKind.Torus => Torus(X(1) * 0.5f - (p.Tube > 0 ? p.Tube : X(1) * 0.15f), p.Tube > 0 ? p.Tube : X(1) * 0.15f, Seg(32), Ring(12)),
            MeshKind.RoundedBox => RoundedBox(X(1), Y(1), Z(1), p.CornerRadius > 0 ? p.CornerRadius : 0.1f, Seg(4)),
            _ => Box(),
        };
    }

    static Vector3 Size3(float x, float y, float z) => new(Positive(x, 1f), Positive(y, 1f), Positive(z, 1f));

    /// <summary>
    /// NaN fails v &gt; 0 and infinity fails IsFinite, so what passes is finite and above zero;
    /// GenCone relies on that when it divides by the height.
    /// </summary>
    static float Positive(float v, float fallback)
    {
        if (v > 0f && float.IsFinite(v)) return v;
        Debug.LogWarning($"Mesh size {v} is not a positive number; using {fallback}");
        return fallback;
    }

    static Mesh Get(Key key)
    {
        // Generating inside the lock gives two threads that ask for one key the same instance;
        // other callers wait meanwhile.
        lock (Cache)
        {
            if (Cache.TryGetValue(key, out var m)) return m;
            m = Generate(key);
            Cache[key] = m;
            return m;
        }
    }

    /// <summary>
    /// Rings carries the torus's side count, and Segments the plane's divisions or the rounded
    /// box's corner steps.
    /// </summary>
    static Mesh Generate(Key k) => k.Kind switch
    {
        MeshKind.Box => GenBox(k.Size),
        MeshKind.Sphere => GenSphere(k.Segments, k.Rings, k.A),
        MeshKind.Cylinder => GenCylinder(k.Segments, k.A, k.B),
        MeshKind.Capsule => GenCapsule(k.Segments, k.Rings, k.A, k.B),
        MeshKind.Cone => GenCone(k.Segments, k.A, k.B),
        MeshKind.Plane => GenPlane(k.Size.X, k.Size.Z, k.Segments),
        MeshKind.Torus => GenTorus(k.A, k.B, k.Segments, k.Rings),
        MeshKind.RoundedBox => GenRoundedBox(k.Size, k.A, k.Segments),
        _ => GenBox(Vector3.One),
    };

    // The six faces: outward normal and two in-plane axes with u × v = normal.
    static readonly (Vector3 n, Vector3 u, Vector3 v)[] Faces =
    {
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    };

    /// <summary>
    /// Each face has four vertices of its own, 24 in all, because a shared corner could hold only
    /// one normal and the edges would shade as if round.
    /// </summary>
    static Mesh GenBox(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        foreach (var (n, u, v) in Faces)
        {
            // Multiplying component by component keeps the half size along the vector's own axis:
            // for size (2, 1, 1), UnitX gives (1, 0, 0).
            var c = n * h;
            var du = u * h; var dv = v * h;
            int i0 = b.Add(c - du - dv, n, new Vector2(0, 0));
            int i1 = b.Add(c + du - dv, n, new Vector2(1, 0));
            int i2 = b.Add(c + du + dv, n, new Vector2(1, 1));
            int i3 = b.Add(c - du + dv, n, new Vector2(0, 1));
            b.Quad(i0, i1, i2, i3);
        }
        return b.Build("Box");
    }

    static Mesh GenSphere(int segments, int rings, float radius)
    {
        var b = new MeshBuilder();
        // The last column repeats the first one's place with u = 1 instead of 0; without it the
        // last segment would run the picture backwards to 0. The defaults give 25 × 17 = 425
        // vertices.
        int cols = segments + 1;
        for (int i = 0; i <= rings; i++)
        {
            float phi = MathF.PI * i / rings;
            float y = MathF.Cos(phi), r = MathF.Sin(phi);
            for (int j = 0; j <= segments; j++)
            {
                float th = TwoPi * j / segments;
                var n = new Vector3(r * MathF.Cos(th), y, -r * MathF.Sin(th));
                b.Add(n * radius, n, new Vector2(j / (float)segments, 1f - i / (float)rings));
            }
        }
        for (int i = 0; i < rings; i++)
            for (int j = 0; j < segments; j++)
            {
                int a = i * cols + j, c = (i + 1) * cols + j;
                // Each pole is a whole row of vertices in one spot, so half of each quad there has
                // no area and Triangle drops it: 24 × 16 × 2 - 48 = 720 triangles by default.
                b.Quad(a, c, c + 1, a + 1);
            }
        return b.Build("Sphere");
    }

    /// <summary>
    /// Adds segments + 1 vertices, the first and last in the same place. A zero normal asks for
    /// normals pointing out from the axis, which shade a wall as round. Z is negated so that the
    /// angle runs counter-clockwise seen from above.
    /// </summary>
    static void Ring(MeshBuilder b, int segments, float radius, float y, Vector3 normal, float v)
    {
        for (int j = 0; j <= segments; j++)
        {
            float th = TwoPi * j / segments;
            var dir = new Vector3(MathF.Cos(th), 0f, -MathF.Sin(th));
            b.Add(dir * radius + new Vector3(0, y, 0), normal == Vector3.Zero ? dir : normal, new Vector2(j / (float)segments, v));
        }
    }

    /// <summary>
    /// Adds a rim of its own instead of using the wall's, since its flat normals give the hard edge
    /// between wall and cap.
    /// </summary>
    static void Cap(MeshBuilder b, int segments, float radius, float y, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        int centre = b.Add(new Vector3(0, y, 0), n, new Vector2(0.5f, 0.5f));
        int first = centre + 1;
        for (int j = 0; j <= segments; j++)
        {
            float th = TwoPi * j / segments;
            float cx = MathF.Cos(th), cz = -MathF.Sin(th);
            b.Add(new Vector3(cx * radius, y, cz * radius), n, new Vector2(0.5f + cx * 0.5f, 0.5f - cz * 0.5f));
        }
        // This order suits a cap facing up; for one facing down, Triangle finds the normals
        // opposed and swaps it.
        for (int j = 0; j < segments; j++) b.Triangle(centre, first + j, first + j + 1);
    }

    static Mesh GenCylinder(int segments, float radius, float height)
    {
        var b = new MeshBuilder();
        float h = height * 0.5f;
        Ring(b, segments, radius, -h, Vector3.Zero, 0f);
        Ring(b, segments, radius, h, Vector3.Zero, 1f);
        int cols = segments + 1;
        // These indices count from 0, so the two rings must be the first vertices added: with 24
        // segments the lower ring is 0 to 24 and the upper 25 to 49.
        for (int j = 0; j < segments; j++) b.Quad(j, j + 1, cols + j + 1, cols + j);
        Cap(b, segments, radius, h, true);
        Cap(b, segments, radius, -h, false);
        return b.Build("Cylinder");
    }

    static Mesh GenCone(int segments, float radius, float height)
    {
        var b = new MeshBuilder();
        float h = height * 0.5f;
        // Tilts the side normals up until they are perpendicular to the side. With radius 0.5 and
        // height 1 the side runs (-0.5, 1) inward and up, the normal is (1, 0.5), and their dot
        // product is 0. Add brings the normal to unit length.
        float slope = radius / height;
        for (int j = 0; j < segments; j++)
        {
            float t0 = TwoPi * j / segments, t1 = TwoPi * (j + 1) / segments, tm = (t0 + t1) * 0.5f;
            Vector3 N(float t) => new(MathF.Cos(t), slope, -MathF.Sin(t));
            int a = b.Add(new Vector3(MathF.Cos(t0) * radius, -h, -MathF.Sin(t0) * radius), N(t0), new Vector2(j / (float)segments, 0));
            int c = b.Add(new Vector3(MathF.Cos(t1) * radius, -h, -MathF.Sin(t1) * radius), N(t1), new Vector2((j + 1) / (float)segments, 0));
            // Each segment has its own tip vertex, facing the segment's middle angle, because no
            // single normal suits the point all the way round.
            int tip = b.Add(new Vector3(0, h, 0), N(tm), new Vector2((j + 0.5f) / segments, 1));
            b.Triangle(a, c, tip);
        }
        Cap(b, segments, radius, -h, false);
        return b.Build("Cone");
    }

    static Mesh GenCapsule(int segments, int rings, float radius, float height)
    {
        var b = new MeshBuilder();
        // A height below the diameter is raised to it, which leaves body at 0 and the shape a
        // sphere.
        float half = MathF.Max(height * 0.5f, radius);
        float body = half - radius;
        int cols = segments + 1, rows = 0;
        for (int cap = 0; cap < 2; cap++)
            for (int i = 0; i <= rings; i++)
            {
                // Each cap covers a quarter turn and includes the equator, at +body or -body. The
                // quads between those two rows form the straight wall; when body is 0 they have no
                // area and are dropped. With 8 rings there are 18 rows.
                float phi = MathF.PI * 0.5f * (cap + i / (float)rings);
                float ny = MathF.Cos(phi), r = MathF.Sin(phi);
                float y = ny * radius + (cap == 0 ? body : -body);
                for (int j = 0; j <= segments; j++)
                {
                    float th = TwoPi * j / segments;
                    var n = new Vector3(r * MathF.Cos(th), ny, -r * MathF.Sin(th));
                    // v follows height, not angle: with radius 0.5 and height 2, the upper equator
                    // at y = 0.5 gets (0.5 + 1) / 2 = 0.75.
                    b.Add(new Vector3(n.X * radius, y, n.Z * radius), n, new Vector2(j / (float)segments, (y + half) / (2f * half)));
                }
                rows++;
            }
        for (int i = 0; i < rows - 1; i++)
            for (int j = 0; j < segments; j++)
            {
                int a = i * cols + j, c = (i + 1) * cols + j;
                b.Quad(a, c, c + 1, a + 1);
            }
        return b.Build("Capsule");
    }

    static Mesh GenPlane(float width, float depth, int divisions)
    {
        var b = new MeshBuilder();
        int n = divisions + 1;
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
            {
                float u = x / (float)divisions, v = z / (float)divisions;
                // v grows towards -Z, as on the top face of GenBox, so a texture lies the same way
                // on both.
                b.Add(new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth), Vector3.UnitY, new Vector2(u, v));
            }
        for (int z = 0; z < divisions; z++)
            for (int x = 0; x < divisions; x++)
            {
                int a = z * n + x;
                b.Quad(a, a + 1, a + n + 1, a + n);
            }
        return b.Build("Plane");
    }

    static Mesh GenTorus(float radius, float tube, int segments, int sides)
    {
        var b = new MeshBuilder();
        // Both directions repeat their first vertices at the end so that the texture coordinates
        // can reach 1: 33 × 13 = 429 vertices by default.
        int cols = sides + 1;
        for (int i = 0; i <= segments; i++)
        {
            float u = TwoPi * i / segments;
            float cu = MathF.Cos(u), su = -MathF.Sin(u);
            for (int j = 0; j <= sides; j++)
            {
                float v = TwoPi * j / sides;
                float cv = MathF.Cos(v), sv = MathF.Sin(v);
                var n = new Vector3(cv * cu, sv, cv * su);
                // radius + tube * cv is the distance from the Y axis: by default 0.5 at the outer
                // rim and 0.2 at the hole.
                var p = new Vector3((radius + tube * cv) * cu, tube * sv, (radius + tube * cv) * su);
                b.Add(p, n, new Vector2(i / (float)segments, j / (float)sides));
            }
        }
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                int a = i * cols + j, c = (i + 1) * cols + j;
                b.Quad(a, c, c + 1, a + 1);
            }
        return b.Build("Torus");
    }

    static Mesh GenRoundedBox(Vector3 size, float radius, int cornerSegments)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        // The box left after taking radius off each side; the finished surface lies at distance
        // radius from it.
        var inner = h - new Vector3(radius);
        foreach (var (n, u, v) in Faces)
        {
            // The axes may point in a negative direction, so the dot product uses their absolute
            // values to pick out the half size.
            float hu = Vector3.Dot(Vector3.Abs(u), h), hv = Vector3.Dot(Vector3.Abs(v), h), hn = Vector3.Dot(Vector3.Abs(n), h);
            var us = Coordinates(hu, radius, cornerSegments);
            var vs = Coordinates(hv, radius, cornerSegments);
            int start = -1;
            for (int iv = 0; iv < vs.Count; iv++)
                for (int iu = 0; iu < us.Count; iu++)
                {
                    var p = n * hn + u * us[iu] + v * vs[iv];
                    // Clamping finds the nearest point of the inner box. In the flat middle p - q
                    // runs along the face normal and the vertex stays at p; near an edge it leans
                    // outwards and the vertex is pulled in onto the arc.
                    var q = Vector3.Clamp(p, -inner, inner);
                    var d = p - q;
                    // With radius 0, p and q coincide and leave no direction to normalise, so the
                    // face normal serves.
                    var dir = d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : n;
                    // Texture coordinates go by grid index, not distance: with ten coordinates
                    // along a side, each step takes 1/9 of the picture, the wide flat middle
                    // included.
                    int idx = b.Add(q + dir * radius, dir, new Vector2(iu / (float)(us.Count - 1), iv / (float)(vs.Count - 1)));
                    if (start < 0) start = idx;
                }
            int cols = us.Count;
            for (int iv = 0; iv < vs.Count - 1; iv++)
                for (int iu = 0; iu < cols - 1; iu++)
                {
                    // start skips the vertices of the faces already in the builder.
                    int a = start + iv * cols + iu;
                    b.Quad(a, a + 1, a + cols + 1, a + cols);
                }
        }
        return b.Build("RoundedBox");
    }

    // Face coordinates from -half to +half, spaced so the rounded edge gets even angles.
    static List<float> Coordinates(float half, float radius, int segments)
    {
        var list = new List<float>();
        float inner = half - radius;
        // Without rounding, the corner steps would pile up at the two ends, so the ends alone are
        // enough.
        if (radius <= 1e-6f) { list.Add(-half); list.Add(half); return list; }
        for (int k = 0; k <= segments; k++)
        {
            // A point radius * tan(th) beyond the inner box is seen from there at angle th to the
            // normal. The angle falls from 45°, where two faces meet, to 0. Half 0.5, radius 0.1
            // and 2 segments give -0.5, -0.441, -0.4, and the loop below mirrors them.
            float th = MathF.PI * 0.25f * (segments - k) / segments;
            list.Add(-(inner + radius * MathF.Tan(th)));
        }
        // When the radius takes up the whole half size, both sides reach 0; starting at 1 skips
        // the second 0, which would make a column of no width.
        bool flatMiddle = inner > 1e-6f;
        for (int k = flatMiddle ? 0 : 1; k <= segments; k++)
        {
            float th = MathF.PI * 0.25f * k / segments;
            list.Add(inner + radius * MathF.Tan(th));
        }
        return list;
    }
}
