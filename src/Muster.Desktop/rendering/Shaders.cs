namespace Muster.Desktop;

/// <summary>
/// The programs that draw the world. Light is worked out per vertex, which keeps pixels cheap where there is no
/// graphics card. <see cref="Lighting.Shade"/> is the same rule for icons.
/// </summary>
internal static class Shaders
{
    private const string Mesh = $$"""
        #version 330
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 paint;
        layout(location = 3) in float limbIndex;
        layout(location = 4) in vec4 toX;
        layout(location = 5) in vec4 toY;
        layout(location = 6) in vec4 toZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec2 glowAndGloss;

        uniform vec4 toClip[4];
        uniform vec3 eye, toSun, sun, skyFill, groundFill;
        uniform vec4 fogRange;
        uniform vec4 limbs[4 * LIMBS];

        #ifdef POSED
        {{Fog}}
        noperspective out vec4 colour;
        vec2 haze;
        #else
        out vec4 colour;
        out vec2 haze;
        #endif

        void main()
        {
            vec4 local = vec4(position, 1);
            vec3 n = normal;
        #ifdef POSED
            int i = 4 * int(limbIndex);
            mat4x3 limb = mat4x3(limbs[i].xyz, limbs[i + 1].xyz, limbs[i + 2].xyz, limbs[i + 3].xyz);
            local.xyz = limb * local;
            n = mat3(limb) * n;
        #endif
            vec3 world = vec3(dot(toX, local), dot(toY, local), dot(toZ, local));
            n /= toX.xyz * toX.xyz + toY.xyz * toY.xyz + toZ.xyz * toZ.xyz + 1e-12;
            n = normalize(vec3(dot(toX.xyz, n), dot(toY.xyz, n), dot(toZ.xyz, n)));

            vec3 toEye = normalize(eye - world);
            vec3 light = mix(groundFill, skyFill, n.y * 0.5 + 0.5) + sun * max(0, dot(n, toSun) * 0.8 + 0.2);
            float rim = 1 - max(0, dot(n, toEye));
            float spot = max(0, dot(n, normalize(toSun + toEye)));
            spot *= spot; spot *= spot; spot *= spot; spot *= spot;
            float shine = (rim * rim * rim * 0.2 + spot * 0.17) * glowAndGloss.y;

            colour = paint * tint;
            colour.rgb = min(colour.rgb * mix(light, vec3(1), glowAndGloss.x) + shine, 1);
            gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(world, 1);
            haze = (vec2(gl_Position.w, world.y) - fogRange.xz) / (fogRange.yw - fogRange.xz);
        #ifdef POSED
            colour.rgb = fogged(colour.rgb, haze, gl_Position.y / gl_Position.w * 0.5 + 0.5);
        #endif
        }
        """;

    // Far things take the fog's colour first and then the sky's, so that nothing ends in a visible edge.
    private const string Fog = """
        uniform vec3 fog, skyTop, skyBottom;

        vec3 fogged(vec3 paint, vec2 haze, float heightInView)
        {
            vec2 clear = 1 - clamp(haze, 0, 1);
            float thick = 1 - clear.x * clear.y;
            vec3 sky = mix(skyBottom, skyTop, clamp((heightInView - 0.45) / 0.55, 0, 1));
            return mix(paint, mix(fog, sky, thick), thick);
        }
        """;

    public const string Fogged = $$"""
        #version 330
        in vec4 colour;
        in vec2 haze;
        uniform vec2 viewSpan;
        out vec4 pixel;
        {{Fog}}

        void main() { pixel = vec4(fogged(colour.rgb, haze, (gl_FragCoord.y - viewSpan.x) * viewSpan.y), colour.a); }
        """;

    // For posed models, whose triangles are so small that fog at their corners is as good.
    public const string Plain = """
        #version 330
        noperspective in vec4 colour;
        out vec4 pixel;

        void main() { pixel = colour; }
        """;

    // One triangle over the whole view, behind everything and lost in the fog.
    public const string Sky = """
        #version 330
        out vec4 colour;
        out vec2 haze;

        void main()
        {
            colour = vec4(1);
            haze = vec2(1);
            gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0.999999, 1);
        }
        """;

    public static string ForMeshes(bool posed) => Mesh
        .Replace("LIMBS", $"{AnimationClip.MaxLimbs}")
        .Replace("#version 330", posed ? "#version 330\n#define POSED" : "#version 330");
}
