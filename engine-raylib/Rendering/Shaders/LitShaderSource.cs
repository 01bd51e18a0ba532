/*
 * Holds the GLSL source of one shader program as two strings: a vertex stage and a fragment stage,
 * linked by world position, normal, UV, vertex colour and view depth. The vertex stage can inflate
 * a mesh into an outline hull, then bends the world before projecting it. The fragment stage
 * chooses lit, unlit or flat colour by uMode and fogs the result by the depth handed over.
 * Uniforms keep their values between draws, so calling code must set uInflate and uMode to suit
 * each kind of drawing. The linked variables must keep matching names and types in both stages.
 */
namespace Engine.RaylibBackend;

/// <summary>
/// The world's one shader: a soft wrap-around sun, sky and ground ambient, a subtle rim, colour × texture with
/// a details colour, emission, fog, and the curved-world bend in the vertex stage (the formula of
/// <see cref="Engine.Rendering.CurvedWorld.Bend"/>). Attribute and matrix names are the ones Raylib binds.
/// </summary>
internal static class LitShaderSource
{
    /// <summary>
    /// Inflation and bending both work in world space. fragWorld is stored before the bend, so
    /// lighting and height trims follow the unbent world, while fragDepth is taken after it, so fog
    /// follows the bent one. The hull moves along the tangent attribute, which carries the smoothed
    /// normal, or along the plain normal where that is near zero. In perspective the push grows
    /// with depth to keep a constant pixel width: uInflate 3 with uPixelScale 0.002 at depth 10
    /// moves a vertex 0.06 units. The 0.05 floor keeps the push outward for vertices behind the
    /// camera.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 vertexTangent;

        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 matView;
        uniform mat4 matProjection;

        uniform int uBendOn;
        uniform int uBendBoth;
        uniform float uCurvature;
        uniform vec3 uBendOrigin;
        uniform vec3 uBendForward;

        // Outline hulls: push out along the smoothed normal by a width in pixels.
        uniform float uInflate;
        uniform float uPixelScale;
        uniform int uOrtho;

        out vec3 fragWorld;
        out vec3 fragNormal;
        out vec2 fragUV;
        out vec4 fragColor;
        out float fragDepth;

        // Same formula as CurvedWorld.Bend: y -= curvature * s^2.
        vec3 bend(vec3 p)
        {
            if (uBendOn == 0) return p;
            float dx = p.x - uBendOrigin.x;
            float dz = p.z - uBendOrigin.z;
            float s2;
            if (uBendBoth == 1) s2 = dx * dx + dz * dz;
            else { float a = dx * uBendForward.x + dz * uBendForward.z; s2 = a * a; }
            return vec3(p.x, p.y - uCurvature * s2, p.z);
        }

        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            vec3 n = normalize(mat3(matNormal) * vertexNormal);
            if (uInflate > 0.0)
            {
                vec3 s = vertexTangent.xyz;
                s = dot(s, s) > 1e-6 ? normalize(mat3(matNormal) * s) : n;
                float depth = uOrtho == 1 ? 1.0 : max(-(matView * world).z, 0.05);
                world.xyz += s * uInflate * uPixelScale * depth;
            }
            fragWorld = world.xyz;
            fragNormal = n;
            fragUV = vertexTexCoord;
            fragColor = vertexColor;
            vec4 viewPos = matView * vec4(bend(world.xyz), 1.0);
            fragDepth = -viewPos.z;
            gl_Position = matProjection * viewPos;
        }
        """;

    /// <summary>
    /// Flat mode returns before texture and light are read. Masks 4 and 5 take vertex red and
    /// texture red as the mask, so that source's colour is left out of the albedo. The wrapped
    /// light still reaches surfaces side-on to the sun: ndl 0 gives 0.5 / 1.5 = 0.33, which the
    /// smoothing curve turns into about 0.26. See-through surfaces grow denser at grazing angles,
    /// alpha 0.3 rising to 0.65 at the very edge. Emission is added after lighting but before fog,
    /// so distant glow fades too. Discarded fragments write neither colour nor depth.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragWorld;
        in vec3 fragNormal;
        in vec2 fragUV;
        in vec4 fragColor;
        in float fragDepth;

        uniform sampler2D texture0;
        uniform vec4 colDiffuse;

        uniform vec4 uDetailsColor;
        uniform int uDetailsMask;
        uniform float uDetailsScale;
        uniform vec3 uEmission;
        // 0 lit, 1 unlit (colour x texture), 2 flat colour (outlines)
        uniform int uMode;
        uniform int uSeeThrough;

        uniform vec3 uLightDir;
        uniform vec3 uLightColor;
        uniform vec3 uSkyAmbient;
        uniform vec3 uGroundAmbient;
        uniform vec3 uCameraPos;

        uniform int uFogOn;
        uniform vec3 uFogColor;
        uniform float uFogDensity;

        out vec4 finalColor;

        vec3 fog(vec3 c)
        {
            if (uFogOn == 0) return c;
            float d = uFogDensity * fragDepth;
            return mix(uFogColor, c, clamp(exp(-d * d), 0.0, 1.0));
        }

        void main()
        {
            if (uMode == 2)
            {
                finalColor = vec4(fog(colDiffuse.rgb), colDiffuse.a);
                return;
            }
            vec4 tex = texture(texture0, vec2(fragUV.x, 1.0 - fragUV.y));
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;

            float mask = 0.0;
            if (uDetailsMask == 1) mask = smoothstep(0.55, 0.8, n.y);
            else if (uDetailsMask == 2)
            {
                // Thin trims once per 1/scale units of height, smoothed over a pixel.
                float h = fragWorld.y * uDetailsScale;
                float f = fract(h);
                float w = max(fwidth(h), 1e-4);
                mask = 1.0 - smoothstep(0.18 - w, 0.18 + w, f) + smoothstep(1.0 - w, 1.0, f);
            }
            else if (uDetailsMask == 3)
            {
                vec2 c = floor(fragUV * uDetailsScale);
                mask = mod(c.x + c.y, 2.0);
            }
            else if (uDetailsMask == 4) mask = fragColor.r;
            else if (uDetailsMask == 5) mask = tex.r;
            mask = clamp(mask, 0.0, 1.0);

            vec4 albedo;
            vec4 details = vec4(uDetailsColor.rgb, colDiffuse.a * uDetailsColor.a);
            if (uDetailsMask == 5) albedo = mix(colDiffuse, details, mask) * vec4(1.0, 1.0, 1.0, tex.a);
            else if (uDetailsMask == 4) albedo = mix(colDiffuse, details, mask) * tex;
            else albedo = mix(colDiffuse, details, mask) * tex * fragColor;

            vec3 rgb = albedo.rgb;
            float alpha = albedo.a;
            if (uMode == 0)
            {
                vec3 l = normalize(-uLightDir);
                float ndl = dot(n, l);
                // Wrap-around light: the shadow side is soft and never pitch dark.
                float diffuse = clamp((ndl + 0.5) / 1.5, 0.0, 1.0);
                diffuse = diffuse * diffuse * (3.0 - 2.0 * diffuse);
                vec3 ambient = mix(uGroundAmbient, uSkyAmbient, n.y * 0.5 + 0.5);
                vec3 v = normalize(uCameraPos - fragWorld);
                float facing = clamp(dot(n, v), 0.0, 1.0);
                float rim = pow(1.0 - facing, 3.0) * 0.22;
                rgb = rgb * (ambient * 0.85 + uLightColor * diffuse * 0.5) + rim * mix(uSkyAmbient, uLightColor, 0.5);
                if (uSeeThrough == 1) alpha = mix(alpha, min(1.0, alpha + 0.35), pow(1.0 - facing, 2.0));
            }
            rgb += uEmission;
            if (alpha < 0.004) discard;
            finalColor = vec4(fog(rgb), alpha);
        }
        """;
}
