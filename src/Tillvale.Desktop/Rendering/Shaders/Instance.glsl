// A Vertex of the mesh, then the Instance that places it.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float sway;
layout(location = 4) in mat3x4 pose;
layout(location = 7) in vec4 tint;
layout(location = 8) in float glow;

vec3 worldPosition()
{
    return vec4(position, 1.0) * pose;
}

vec3 worldNormal()
{
    mat3 axes = mat3(pose);
    vec3 squaredScale = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    return normalize((normal / max(squaredScale, 1e-12)) * axes);
}

// Where the wind has taken a corner, on the screen. Light is looked up where the corner rests, so that swaying leaves
// do not flicker in their own shadows.
vec4 projectSwaying(vec3 place)
{
    vec2 phase = time * vec2(0.23, 0.37) + place.x * vec2(0.06, 0.11) + place.z * vec2(0.04, -0.13);
    vec2 saw = fract(phase) * 2.0 - 1.0;
    vec2 gusts = 4.0 * saw * (1.0 - abs(saw));
    vec3 wind = vec3(0.75 * gusts.x + 0.25 * gusts.y, 0.0, 0.5 * gusts.y);
    return viewProjection * vec4(place + wind * sway * min(length(pose[1].xyz), 1.0), 1.0);
}
