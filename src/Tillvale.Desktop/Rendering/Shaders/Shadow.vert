void main()
{
    gl_Position = shadowProjection * vec4(worldPosition(), 1.0);

    // Whatever stands nearer to the sun than the shadow area is pressed onto its lid, and still casts.
    gl_Position.z = max(gl_Position.z, -1.0);
}
