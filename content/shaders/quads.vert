// Flat, unlit triangles: sprites, particles, text and the interface.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;
uniform vec4 eye;      // xyz: where the camera stands
uniform vec4 fogRange; // x: start, y: 1 / (end - start); or 0 for no fog

out vec2 vUv;
out vec4 vColor;

void main()
{
    // In fog a quad fades away, which looks the same as taking the fog's colour and costs nothing a pixel.
    float fog = clamp((distance(position, eye.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0);
    vUv = uv;
    vColor = vec4(color.rgb, 1.0) * color.a * (1.0 - fog);
    gl_Position = viewProjection * vec4(position, 1.0);
}
