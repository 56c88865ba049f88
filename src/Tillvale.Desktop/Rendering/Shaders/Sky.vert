out vec3 direction;

// One triangle that covers the screen.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    direction = (screenToWorld * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 0.0, 1.0);
}
