// Meshes. Options: TEXTURED, UNLIT, LAMPS, SEESTHROUGH (read by the fragment shader alone).
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;

uniform mat4 viewProjection;
uniform mat4 model;
uniform mat4 normalModel;
uniform vec4 tint;
uniform vec4 uvPlacement; // xy: tiling, zw: offset
uniform vec4 eye;         // w = 1: xyz is where the camera stands; w = 0: the direction towards it

out vec4 vColor;
out vec3 vNormal;
out vec3 vToEye;
#ifdef TEXTURED
out vec2 vUv;
#endif
#ifdef LAMPS
out vec3 vWorld;
#endif

void main()
{
    vec4 world = model * vec4(position, 1.0);
    vColor = color * tint;
    vNormal = mat3(normalModel) * normal;
    vToEye = eye.xyz - world.xyz * eye.w;
#ifdef TEXTURED
    vUv = uv * uvPlacement.xy + uvPlacement.zw;
#endif
#ifdef LAMPS
    vWorld = world.xyz;
#endif
    gl_Position = viewProjection * world;
}
