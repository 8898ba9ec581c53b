// One triangle that covers the view, just short of the far plane.
uniform vec4 right;   // scaled to half the view's width one unit ahead
uniform vec4 up;      // and to half its height
uniform vec4 forward;

out vec3 vDirection;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 3.0 : -1.0);
    vDirection = forward.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
