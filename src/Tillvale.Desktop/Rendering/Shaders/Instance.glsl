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
