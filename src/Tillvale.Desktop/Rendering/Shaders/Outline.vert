flat out vec4 lineColor;

// An outline's instances carry its width, as an angle, in place of a glow.
void main()
{
    vec3 place = worldPosition();
#ifdef SWOLLEN
    place += worldNormal() * glow * distance(place, eye);
#endif
    lineColor = tint;
    gl_Position = viewProjection * vec4(place, 1.0);
}
