// Smooths the stairs along the edges of a picture drawn with one sample to a pixel. Where the brightness steps, the
// pixel is mixed with its neighbour across the step, the more the nearer it lies to the end of the step's run: that
// is where the true edge, which ran at a slant, crossed it.
//
// It runs twice. With FINDS_EDGES it copies every pixel and marks those on an edge with the nearest depth; then the
// whole of it runs only where the depth test finds a mark, which a software GPU checks before it shades a block, so
// most of the picture costs five reads instead of eighteen.
in vec2 vUv;

uniform sampler2D picture;
uniform vec4 pixel; // xy: the size of a pixel in texture coordinates

out vec4 result;

const vec3 Luma = vec3(0.299, 0.587, 0.114);

// Less contrast round a pixel than this, or this share of its brightest neighbour, is no edge.
const float LeastContrast = 1.0 / 32.0, RelativeContrast = 1.0 / 8.0;

// How much a speck or a thin line, unlike all round it, is mixed in any case.
const float SpeckShare = 0.75;

// The strides, in pixels, of the walk along an edge to either end of its step.
const int Strides = 4;
const float Stride[Strides] = float[](1.0, 1.5, 2.0, 4.0);

float lumaAt(vec2 uv) { return dot(textureLod(picture, uv, 0.0).rgb, Luma); }

// A whole pixel away needs no filtering, which is most of the cost of a read. Past the border the border pixel shows.
vec4 pixelAt(int x, int y)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, place, 0);
}

float lumaAt(int x, int y) { return dot(pixelAt(x, y).rgb, Luma); }

void main()
{
    vec4 middle = pixelAt(0, 0);
    float m = dot(middle.rgb, Luma);
    float n = lumaAt(0, 1), s = lumaAt(0, -1), e = lumaAt(1, 0), w = lumaAt(-1, 0);
    float highest = max(max(max(n, s), max(e, w)), m), lowest = min(min(min(n, s), min(e, w)), m);
    float contrast = highest - lowest;
#ifdef FINDS_EDGES
    result = middle;
    gl_FragDepth = contrast < max(LeastContrast, highest * RelativeContrast) ? 1.0 : 0.0;
}
#else

    // Whether the edge runs level: the brightness changes more from row to row than from column to column.
    float ne = lumaAt(1, 1), nw = lumaAt(-1, 1), se = lumaAt(1, -1), sw = lumaAt(-1, -1);
    float byRow = abs(n + s - 2.0 * m) * 2.0 + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float byColumn = abs(e + w - 2.0 * m) * 2.0 + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool isLevel = byRow >= byColumn;

    // The neighbour across the step, the steeper side.
    float before = isLevel ? s : w, after = isLevel ? n : e;
    vec2 across = isLevel ? vec2(0.0, pixel.y) : vec2(pixel.x, 0.0);
    float beyond = after;
    if (abs(before - m) >= abs(after - m))
    {
        across = -across;
        beyond = before;
    }
    float stepEnds = max(abs(before - m), abs(after - m)) * 0.25;
    float edgeLuma = (m + beyond) * 0.5;

    // Walks both ways along the edge, half a pixel across, until the brightness there leaves the step's.
    vec2 along = isLevel ? vec2(pixel.x, 0.0) : vec2(0.0, pixel.y);
    vec2 forth = vUv + across * 0.5 + along, back = vUv + across * 0.5 - along;
    float atForth = lumaAt(forth) - edgeLuma, atBack = lumaAt(back) - edgeLuma;
    bool isForthDone = abs(atForth) >= stepEnds, isBackDone = abs(atBack) >= stepEnds;
    for (int i = 1; i < Strides && !(isForthDone && isBackDone); i++)
    {
        if (!isForthDone)
        {
            forth += along * Stride[i];
            atForth = lumaAt(forth) - edgeLuma;
            isForthDone = abs(atForth) >= stepEnds;
        }
        if (!isBackDone)
        {
            back -= along * Stride[i];
            atBack = lumaAt(back) - edgeLuma;
            isBackDone = abs(atBack) >= stepEnds;
        }
    }

    float toForth = isLevel ? forth.x - vUv.x : forth.y - vUv.y;
    float toBack = isLevel ? vUv.x - back.x : vUv.y - back.y;
    bool isForthNearer = toForth < toBack;

    // Only where the nearer end turns towards this pixel's side of the step does the edge cross this pixel.
    bool isDarkSide = m < edgeLuma;
    bool turnsHere = ((isForthNearer ? atForth : atBack) < 0.0) != isDarkSide;
    float edgeShare = turnsHere ? 0.5 - min(toForth, toBack) / (toForth + toBack) : 0.0;

    float around = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = smoothstep(0.0, 1.0, clamp(abs(around - m) / contrast, 0.0, 1.0));
    float share = max(edgeShare, speck * speck * SpeckShare);

    result = textureLod(picture, vUv + across * share, 0.0);
}
#endif
