/*
 * Holds the GLSL text for surfaces, shadow depths and the sky, without a version line, which
 * ShaderProgram adds along with the defines. Lighting is put before both surface stages, so lamps
 * and fog are worked out by the same functions whether for vertices or, with FINE, for pixels.
 * TEXTURED, TILED and CUTOUT switch on further parts; TILED needs TEXTURED too, since texel is
 * declared only under that.
 */
namespace Tinkerwild.Platform.Desktop.Drawing;

/// <summary>The shader sources. Without FINE, all lighting is done for vertices, which is what makes low quality cheap.</summary>
internal static class Shaders
{
    /// <summary>
    /// The lamp arrays in Lighting are written with the same 6; change them together, and keep
    /// lampCount within it.
    /// </summary>
    public const int MaxLamps = 6;

    /// <summary>
    /// A lamp's w is its range: its light falls with the square of what is left of that, so halfway
    /// out a quarter remains. A surface facing the lamp gets the full amount and one facing away a
    /// tenth, so backs are not black. Fog runs from 0 at fogRange.x to 1 at fogRange.y.
    /// </summary>
    private const string Lighting = """
        uniform vec4 eye, sun, sunColor, ambient, fogColor, fogRange, tint, surface;
        uniform vec4 lampPlaces[6], lampColors[6];
        uniform int lampCount;

        vec3 lamps(vec3 at, vec3 normal) {
            vec3 sum = vec3(0);
            for (int i = 0; i < lampCount; i++) {
                vec3 to = lampPlaces[i].xyz - at;
                float reach = max(0.0, 1.0 - length(to) / lampPlaces[i].w);
                sum += lampColors[i].rgb * reach * reach * (0.55 + 0.45 * dot(normal, normalize(to)));
            }
            return sum;
        }

        float fogAt(vec3 at) { return clamp((distance(at, eye.xyz) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0); }

        """;

    /// <summary>
    /// Vertex alpha has two meanings: with surface.y at 1 it is opacity, and with 0 it is the lack
    /// of glow, so an alpha of 0.25 glows by 0.75 and stays opaque. Full glow shows the base colour
    /// unlit. With FINE the sun's share is passed on apart and direct is zeroed, or the fragment
    /// stage would add it twice. The shadow lookup is moved 0.09 along the normal to keep a surface
    /// from shadowing itself, then brought from -1..1 to 0..1 to match the map.
    /// </summary>
    public const string SurfaceVertex =
        Lighting
        + """
            layout(location = 0) in vec3 position;
            layout(location = 1) in vec3 normal;
            layout(location = 2) in vec2 uv;
            layout(location = 3) in vec4 color;
            uniform mat4 model, viewProjection, shadowMatrix;
            uniform vec4 tiling;
            out vec4 shaded;
            #ifdef TEXTURED
            out vec2 texel;
            #endif
            #ifdef TILED
            layout(location = 4) in vec4 tile;
            flat out vec4 tileRect;
            #endif
            #ifdef FINE
            out vec3 sunlit, albedo, place, facing, shadowPlace;
            #else
            out float fog;
            #endif

            // surface: x glow, y whether alpha is opacity, z ripple, w how far to swell for an outline.
            void main() {
                vec3 n = normalize(normal * mat3(model));
                vec3 at = (vec4(position, 1) * model).xyz + n * surface.w;
                float glow = max(surface.x, (1.0 - color.a) * (1.0 - surface.y));
                vec3 base = surface.w > 0.0 ? tint.rgb : color.rgb * tint.rgb;
                vec3 light = ambient.rgb * (0.88 + 0.16 * n.y + 0.05 * n.x);
                vec3 direct = sunColor.rgb * max(0.0, dot(n, -sun.xyz)) * (1.0 - glow);
            #ifdef FINE
                albedo = base * (1.0 - glow);
                sunlit = base * direct;
                place = at;
                facing = n;
                shadowPlace = (vec4(at + n * 0.09, 1) * shadowMatrix).xyz * 0.5 + 0.5;
                direct = vec3(0);
            #else
                light += lamps(at, n);
                fog = fogAt(at);
            #endif
                shaded = vec4(base * (mix(light, vec3(1), glow) + direct), tint.a * mix(1.0, color.a, surface.y));
            #ifdef TILED
                texel = uv;
                tileRect = tile;
            #elif defined(TEXTURED)
                texel = uv * tiling.xy + tiling.zw;
            #endif
                gl_Position = vec4(at, 1) * viewProjection;
            }
            """;

    /// <summary>
    /// Sunshine fades to fully lit over the outer fourteenth of the shadow map, so its border shows
    /// no hard line, and beyond it all counts as sunlit. The half texel taken off puts texel
    /// centres on whole numbers, so the fraction weighs the four taps. The order in main matters:
    /// light is added before the texture multiplies it, cutting out needs the texture's alpha, and
    /// grading comes before fog so that the fog keeps its own colour. A grading of 1, 1 changes
    /// nothing; x at 0 gives grey, and y stretches contrast around 0.4.
    /// </summary>
    public const string SurfaceFragment =
        Lighting
        + """
            uniform sampler2D image, shadowMap;
            uniform vec4 grading;
            in vec4 shaded;
            #ifdef TEXTURED
            in vec2 texel;
            #endif
            #ifdef TILED
            flat in vec4 tileRect;
            #endif
            #ifdef FINE
            in vec3 sunlit, albedo, place, facing, shadowPlace;

            // sun.w is the shadow map's size, or 0 without shadows. Four taps are blended for a soft edge.
            float sunshine() {
                vec2 edge = abs(shadowPlace.xy - 0.5);
                float inside = clamp((0.5 - max(edge.x, edge.y)) * 14.0, 0.0, 1.0);
                if (sun.w == 0.0 || inside == 0.0) return 1.0;
                vec2 grid = shadowPlace.xy * sun.w - 0.5, f = fract(grid);
                ivec2 c = ivec2(grid);
                vec4 lit = step(shadowPlace.z - 0.00012, vec4(
                    texelFetch(shadowMap, c, 0).r, texelFetch(shadowMap, c + ivec2(1, 0), 0).r,
                    texelFetch(shadowMap, c + ivec2(0, 1), 0).r, texelFetch(shadowMap, c + ivec2(1, 1), 0).r));
                return mix(1.0, mix(mix(lit.x, lit.y, f.x), mix(lit.z, lit.w, f.x), f.y), inside);
            }
            #else
            in float fog;
            #endif
            out vec4 pixel;

            void main() {
                vec4 c = shaded;
            #ifdef FINE
                float fog = fogAt(place);
                c.rgb += sunlit * sunshine() + albedo * lamps(place, facing);
                if (surface.z > 0.0) {
                    vec2 p = place.xz * 0.7 + sin(place.zx * 0.43 + eye.w * 0.8) * 1.3;
                    float wave = sin(p.x + eye.w) * sin(p.y - eye.w * 0.7);
                    c.rgb *= 1.0 + surface.z * (0.3 * wave + smoothstep(0.8, 0.95, wave)) / (1.0 + distance(place, eye.xyz) * 0.03);
                }
            #endif
            #ifdef TILED
                // A joined face repeats its tile; the gradients of the unbroken coordinates keep the seams clean.
                c *= textureGrad(image, tileRect.xy + fract(texel) * tileRect.zw, dFdx(texel) * tileRect.zw, dFdy(texel) * tileRect.zw);
            #elif defined(TEXTURED)
                c *= texture(image, texel);
            #endif
            #ifdef CUTOUT
                if (c.a < 0.4) discard;
            #endif
            #ifdef FINE
                c.rgb = (mix(vec3(dot(c.rgb, vec3(0.3, 0.59, 0.11))), c.rgb, grading.x) - 0.4) * grading.y + 0.4;
            #endif
                pixel = vec4(mix(c.rgb, fogColor.rgb, fog), c.a);
            }
            """;

    /// <summary>
    /// Reads only the position, at the same location as the surface shader, so the same meshes can
    /// be drawn with it.
    /// </summary>
    public const string DepthVertex = """
        layout(location = 0) in vec3 position;
        uniform mat4 model, viewProjection;
        void main() { gl_Position = vec4(position, 1) * model * viewProjection; }
        """;

    /// <summary>
    /// Empty because the shadow map's framebuffer has only depth attached, which is written without
    /// any help from here.
    /// </summary>
    public const string DepthFragment = "void main() {}";

    /// <summary>
    /// The corners are already in clip space, and a depth of 1 puts the sky behind everything
    /// nearer. The ray is left at its own length, since it must be interpolated evenly across the
    /// screen before the fragment stage normalises it.
    /// </summary>
    public const string SkyVertex = """
        layout(location = 0) in vec3 position;
        uniform vec4 right, up, forward;
        out vec3 ray;
        void main() {
            ray = forward.xyz + right.xyz * position.x + up.xyz * position.y;
            gl_Position = vec4(position.xy, 1, 1);
        }
        """;

    /// <summary>
    /// The dot product with the sun's direction is the cosine of the angle from it: the disc is
    /// full within about 2.6 degrees and gone by 3, and the glow around it starts at about 16. For
    /// stars, the direction is cut into cells and a hash of the cell lights about 1.2 in 100; it
    /// depends on direction alone, so they stay in place as the camera turns.
    /// </summary>
    public const string SkyFragment = """
        uniform vec4 zenith, horizon, nadir, sun;
        in vec3 ray;
        out vec4 pixel;

        // sun.w is how far into the night it is.
        void main() {
            vec3 d = normalize(ray);
            vec3 c = mix(horizon.rgb, zenith.rgb, smoothstep(0.0, 0.55, d.y));
            c = mix(c, nadir.rgb, smoothstep(0.3, 1.0, -d.y));
            float near = dot(d, -sun.xyz);
            c += vec3(1.0, 0.95, 0.8) * (smoothstep(0.9986, 0.999, near) + 0.2 * smoothstep(0.96, 1.02, near));
            if (sun.w > 0.0) {
                vec3 cell = floor(d * 130.0);
                float star = step(0.988, fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55));
                c += star * smoothstep(0.4, 0.1, distance(d * 130.0, cell + 0.5)) * sun.w * smoothstep(0.0, 0.2, d.y);
            }
            pixel = vec4(c, 1);
        }
        """;
}
