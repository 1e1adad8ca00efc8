/*
 * Holds the GLSL text that ShaderProgram compiles, with TEXTURED and SHADOWED switching on
 * optional parts of the mesh pair. The caster pair flattens meshes into a mask over shadowArea,
 * and the mesh pair looks a mask up by the same area: a ground point at shadowArea.xy is -1 in the
 * caster's clip space and 0 in shadowUv, while one at xy + zw is 1 in both. Attribute locations
 * must agree with the slot order of the layouts in VertexBuffer.
 */
namespace Mewbury.Desktop;

/// <summary>The shader sources. Vectors multiply matrices from the left, as they do in the engine.</summary>
static class Shaders
{
    /// <summary>
    /// The newline ends the directive; without it the text joined on behind would run into the
    /// version line.
    /// </summary>
    public const string Version = "#version 330\n";

    /// <summary>Light is worked out for each vertex, which keeps pixels cheap on machines without a graphics card.</summary>
    public const string MeshVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 uv;
        layout(location = 4) in float glow;
        uniform mat4 model, viewProjection;
        uniform vec4 tint, highlight, sunlit, shaded, ambient, sun, shadowArea;
        uniform vec4 surface; // x: lit, y: darkened towards the ground, zw: texture offset
        out vec4 lit;
        out vec2 textureUv, shadowUv;

        void main() {
            vec4 world = vec4(position, 1.0) * model;
            gl_Position = world * viewProjection;
            float facing = dot(normalize(normal * mat3(model)), sun.xyz);
            vec3 light = mix(shaded.rgb, sunlit.rgb, smoothstep(-0.3, 0.9, facing));
            light *= mix(1.0, mix(0.86, 1.0, smoothstep(0.0, 0.7, world.y)), surface.y);
            vec4 base = color * tint;
            vec3 day = base.rgb * mix(vec3(1.0), light, surface.x) * ambient.rgb;
            vec3 lamp = mix(base.rgb, vec3(1.0, 0.85, 0.45), 0.75) * 1.1;
            lit = vec4(mix(mix(day, lamp, glow * ambient.a), highlight.rgb, highlight.a), 1.0) * base.a;
        #ifdef TEXTURED
            textureUv = uv + surface.zw;
        #endif
        #ifdef SHADOWED
            shadowUv = (world.xz - shadowArea.xy) / shadowArea.zw;
        #endif
        }
        """;

    /// <summary>
    /// The colour arrives already multiplied by its alpha, so the shadow colour is multiplied by
    /// result.a too, or faint pixels would come out too bright. A mask of 1 with shadow.a at 0.5
    /// moves the colour halfway to the shadow. Nearly clear texels are discarded, so they leave no
    /// depth behind to hide what is drawn later.
    /// </summary>
    public const string MeshFragment = """
        in vec4 lit;
        in vec2 textureUv, shadowUv;
        uniform sampler2D picture, shadowMask;
        uniform vec4 shadow;
        out vec4 result;

        void main() {
            result = lit;
        #ifdef TEXTURED
            result *= texture(picture, textureUv);
            if (result.a < 0.02) discard;
        #endif
        #ifdef SHADOWED
            result.rgb = mix(result.rgb, shadow.rgb * result.a, textureLod(shadowMask, shadowUv, 0.0).r * shadow.a);
        #endif
        }
        """;

    /// <summary>
    /// Corners are placed by viewProjection alone, with no model matrix, so they must already be in
    /// the space that it expects. The inputs follow QuadLayout: position, uv, then colour.
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec2 textureUv;
        out vec4 tint;

        void main() {
            gl_Position = vec4(position, 1.0) * viewProjection;
            textureUv = uv;
            tint = color;
        }
        """;

    /// <summary>
    /// The -0.4 is a bias on the mipmap level: a picture that would be read at level 1.4 is read at
    /// 1.0, which keeps shrunken pictures crisper.
    /// </summary>
    public const string QuadFragment = """
        in vec2 textureUv;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 result;

        void main() { result = texture(picture, textureUv, -0.4) * tint; }
        """;

    /// <summary>Lays a mesh flat on the ground, along the sun's rays.</summary>
    public const string CasterVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 model;
        uniform vec4 shadowArea, slant;

        void main() {
            vec4 world = vec4(position, 1.0) * model;
            vec2 ground = world.xz + slant.xy * max(world.y, 0.0);
            gl_Position = vec4((ground - shadowArea.xy) / shadowArea.zw * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Every covered pixel gets the same full value, so overlapping triangles count as one shadow
    /// and do not add up to a darker one.
    /// </summary>
    public const string CasterFragment = """
        out vec4 result;

        void main() { result = vec4(1.0); }
        """;

    /// <summary>Takes the steps out of edges by blending each pixel with its neighbours along the edge.</summary>
    public const string SmoothFragment = """
        in vec2 textureUv;
        uniform sampler2D picture;
        uniform vec4 size; // xy: the picture's, z: the alpha to write
        out vec4 result;

        vec4 at(vec2 offset) { return texelFetch(picture, ivec2(clamp(textureUv * size.xy + offset, vec2(0.5), size.xy - 0.5)), 0); }

        void main() {
            const vec4 brightness = vec4(0.3, 0.5, 0.2, 0.0);
            vec4 here = at(vec2(0.0));
            vec4 a = at(vec2(-1.0, -1.0)), b = at(vec2(1.0, -1.0)), c = at(vec2(-1.0, 1.0)), d = at(vec2(1.0, 1.0));
            vec2 slope = vec2(dot(b + d - a - c, brightness), dot(c + d - a - b, brightness));
            vec2 along = vec2(-slope.y, slope.x) / max(max(abs(slope.x), abs(slope.y)), 0.001);
            vec4 blended = (at(along) + at(-along) + 0.5 * (at(along * 1.9) + at(-along * 1.9)) + 1.5 * here) / 4.5;
            float sharp = min(min(a.a, b.a), min(c.a, d.a));
            result = vec4(mix(here, blended, smoothstep(0.03, 0.12, length(slope)) * (1.0 - sharp)).rgb, size.z);
        }
        """;

    /// <summary>
    /// The four offsets are one offset turned by quarter circles, so they cancel out and the
    /// picture does not shift. With two of the four samples at 1 and two at 0 the result is 0.5.
    /// The reach is in texture coordinates, where 1 is the whole picture.
    /// </summary>
    public const string BlurFragment = """
        in vec2 textureUv;
        uniform sampler2D picture;
        uniform vec4 reach;
        out vec4 result;

        float at(float x, float y) { return textureLod(picture, textureUv + vec2(x, y) * reach.xy, 0.0).r; }

        void main() { result = vec4(vec3(at(1.0, 0.4) + at(-0.4, 1.0) + at(-1.0, -0.4) + at(0.4, -1.0)) / 4.0, 1.0); }
        """;
}
