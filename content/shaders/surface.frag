// The one material of the game: a soft toy in sunlight. Colours are mixed as they are written in the palette, so a
// fully lit face shows its own colour exactly. Leaves with premultiplied alpha.
in vec4 vColor;
in vec3 vNormal;
in vec3 vToEye;

uniform vec4 towardsSun;
uniform vec4 sunColor;
uniform vec4 skyColor;    // what a face out of the sun is multiplied by when it looks up
uniform vec4 groundColor; // and when it looks down
uniform vec4 rimColor;    // a: strength
uniform vec4 fogColor;
uniform vec4 fogRange;    // x: start, y: 1 / (end - start); or 0 for no fog
uniform vec4 finish;      // x: highlight strength, y: its tightness, z: glow, w: rim strength
uniform vec4 blending;    // x: 1 if opaque, y: 1 if fog applies, z: 1 if the picture repeats, w: 1 for what is thinned
#ifdef SEESTHROUGH
uniform vec4 eye;            // xyz: where the camera stands
uniform vec4 sightLine;      // xyz: what nothing may hide from the eye, w: how far about the line to it
uniform vec4 sightClearance; // x: how far short of that point the thinning stops
#endif

#ifdef TEXTURED
in vec2 vUv;
uniform sampler2D picture;
uniform vec4 region; // where the picture lies in its texture: xy its corner, zw its size
#endif

#ifdef LAMPS
in vec3 vWorld;
uniform vec4 lampPlaces[4]; // w: 1 / range squared
uniform vec4 lampColors[4];
#endif

out vec4 result;

// Shade deepens each channel by its share of the brightest; red is never deepened by more than this.
const float KeptRed = 0.8;

// The lit colour, and in a how much of it is shine.
vec4 shade(vec3 base)
{
    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 v = normalize(vToEye);

    // The light wraps well past the side, as it does on felt or marzipan.
    float facing = dot(n, towardsSun.xyz);
    float sun = smoothstep(-0.3, 1.02, facing);
    vec3 light = mix(mix(groundColor.rgb, skyColor.rgb, n.y * 0.5 + 0.5), sunColor.rgb, sun);

#ifdef LAMPS
    for (int i = 0; i < 4; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - vWorld;
        float squared = dot(toLamp, toLamp) + 1e-6;
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        light += lampColors[i].rgb * (reach * reach * (dot(n, toLamp) * inversesqrt(squared) * 0.4 + 0.6));
    }
#endif

    // Shade deepens a colour instead of greying it. It keeps most of the red, though: shade is lilac, which holds more
    // red than green, and greens and blues that lost their red would go teal in it.
    float brightest = max(max(base.r, base.g), max(base.b, 1e-3));
    vec3 deepening = base / brightest;
    deepening.r = max(deepening.r, KeptRed);
    vec3 color = mix(base * deepening, base, 0.65 + 0.35 * sun) * light;

    // A floor is all edge to a low camera, so level faces get no rim.
    float edge = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    float rim = edge * edge * edge * rimColor.a * finish.w * min((1.0 - abs(n.y)) * 12.0, 1.0) * (0.7 + 0.3 * n.y);

    // A rational stand-in for a power, which costs a software rasteriser much less.
    float aligned = max(dot(n, normalize(v + towardsSun.xyz)), 0.0);
    float spot = aligned / (finish.y - finish.y * aligned + aligned);
    float highlight = smoothstep(0.08, 0.85, spot) * finish.x;

    color += (1.0 - min(color, 1.0)) * min(rimColor.rgb * rim + sunColor.rgb * highlight, 1.0);
    return mix(vec4(color, min(rim + highlight, 1.0)), vec4(base, 0.0), finish.z);
}

#ifdef SEESTHROUGH
// What lies near the middle of the line of sight is drawn as a veil, thinner towards the middle: a post or a roof in
// the way still shows its shape, and what is behind shows through it. A solid is drawn whole where it is not thinned,
// with the other solids; what is thinned is laid over all else at the end.
const float MostThinned = 0.75;

float keptShare()
{
    vec3 line = sightLine.xyz - eye.xyz;
    vec3 toHere = -vToEye;
    float along = clamp(dot(toHere, line) / dot(line, line), 0.0, 1.0);
    float aside = length(toHere - line * along) / sightLine.w;
    float before = (1.0 - along) * length(line) - sightClearance.x;
    float share = MostThinned * (1.0 - smoothstep(0.5, 1.0, aside)) * smoothstep(0.0, 0.4, before);
    return 1.0 - share;
}
#endif

void main()
{
    vec4 base = vColor;
#ifdef TEXTURED
    vec2 uv = mix(clamp(vUv, 0.0, 1.0), fract(vUv), blending.z);

    // A tile in an atlas has a clear gutter round it, which would show as a seam wherever the tile repeats.
    vec2 spread = fwidth(vUv) + 0.5 / (vec2(textureSize(picture, 0)) * abs(region.zw));
    float inset = abs(region.z) < 1.0 ? min(max(spread.x, spread.y), 0.1) * blending.z : 0.0;
    uv = clamp(uv, inset, 1.0 - inset);
    vec4 texel = textureGrad(picture, region.xy + uv * region.zw, dFdx(vUv) * region.zw, dFdy(vUv) * region.zw);

    // On an opaque surface a picture is a print: where it is clear, the surface's own colour shows.
    base.rgb *= mix(texel.rgb / max(texel.a, 1e-3), texel.rgb + 1.0 - texel.a, blending.x);
    base.a *= texel.a;
#endif
    float alpha = max(base.a, blending.x);

#ifdef UNLIT
    vec3 color = base.rgb;
#else
    // Shine lies on top of glass, so it shows more than the glass does; it still goes when the whole fades out.
    vec4 lit = shade(base.rgb);
    vec3 color = lit.rgb;
    alpha += (1.0 - alpha) * lit.a * min(alpha * 3.0, 1.0);
#endif

    float fog = clamp((length(vToEye) - fogRange.x) * fogRange.y, 0.0, 1.0) * blending.y;
    result = vec4(mix(color, fogColor.rgb, fog), 1.0) * alpha;
#ifdef SEESTHROUGH
    float kept = keptShare();
    if (blending.x > 0.5 && (kept < 1.0) != (blending.w > 0.5))
        discard;
    result *= kept;
#endif
}
