// A gradient by height, with a belt of clouds above the horizon.
in vec3 vDirection;

uniform vec4 zenith;
uniform vec4 horizon;
uniform vec4 nadir;
uniform vec4 cloudColor;  // a: opacity
uniform vec4 cloudDrift;  // x: turns of the belt so far, y: 1 for a flat sky, laid out over x and y
uniform sampler2D picture; // r: how sunlit a cloud is here, a: distance from its outline, which lies at 0.5

out vec4 result;

const float BeltsPerRadian = 1.0 / 3.14159265;
const float BeltHeight = 0.75;

void main()
{
    vec2 onDome = vec2(atan(vDirection.x, vDirection.z), vDirection.y * inversesqrt(dot(vDirection, vDirection)));
    vec2 place = mix(onDome, vDirection.xy, cloudDrift.y);
    float height = place.y;
    float away = min(abs(height) * 1.7, 1.0);
    vec3 color = mix(horizon.rgb, height > 0.0 ? zenith.rgb : nadir.rgb, away * (2.0 - away));

    vec2 uv = vec2(place.x * BeltsPerRadian + cloudDrift.x, clamp(height / BeltHeight, 0.01, 0.99));
    vec4 cloud = textureLod(picture, uv, 0.0);
    float cover = smoothstep(0.44, 0.58, cloud.a) * cloudColor.a * smoothstep(-0.03, 0.14, height);
    vec3 underside = mix(color, vec3(0.86, 0.82, 1.0) * cloudColor.rgb, 0.7);

    result = vec4(mix(color, mix(underside, cloudColor.rgb, cloud.r), cover), 1.0);
}
