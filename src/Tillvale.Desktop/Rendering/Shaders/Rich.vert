out vec4 surfaceColor;
out vec4 normalAndGlow;
out vec3 place;

void main()
{
    place = worldPosition();
    surfaceColor = color * tint;
    normalAndGlow = vec4(worldNormal(), glow);
    gl_Position = projectSwaying(place);
}
