out vec4 surfaceColor;
out vec4 normalAndGlow;
out vec3 place;

// Close to a sine of period 1, at a fraction of its cost on a software renderer.
vec2 wave(vec2 phase)
{
    vec2 saw = fract(phase) * 2.0 - 1.0;
    return 4.0 * saw * (1.0 - abs(saw));
}

void main()
{
    // Light is looked up where the corner rests, so that swaying leaves do not flicker in their own shadows.
    place = worldPosition();
    surfaceColor = color * tint;
    normalAndGlow = vec4(worldNormal(), glow);

    vec2 gusts = wave(time * vec2(0.23, 0.37) + place.x * vec2(0.06, 0.11) + place.z * vec2(0.04, -0.13));
    vec3 wind = vec3(0.75 * gusts.x + 0.25 * gusts.y, 0.0, 0.5 * gusts.y);
    gl_Position = viewProjection * vec4(place + wind * sway * min(length(pose[1].xyz), 1.0), 1.0);
}
