// Faces are flat, so nearly all their light can be worked out at the corners.
out vec4 shaded;
#if defined(NEAR) || defined(DISTANT)
out vec3 sunlight;
out vec4 shadowAndHaze;
#endif

void main()
{
    vec3 place = worldPosition();
    vec3 facing = worldNormal();
    vec4 albedo = color * tint;
    gl_Position = projectSwaying(place);

    vec3 shade = inShade(albedo.rgb, facing);
    vec3 sun = (inSun(albedo.rgb, facing) - shade) * sunStrength(facing) * (1.0 - glow);
    shade = mix(shade, albedo.rgb, glow);

#if defined(NEAR) || defined(DISTANT)
    shaded = vec4(shade, albedo.a);
    sunlight = sun;
    shadowAndHaze = vec4(shadowPoint(place, facing), hazeDepth(gl_Position.w));
#else
    float visibility = textureLod(shadowMap, shadowPoint(place, facing), 0.0);
    shaded = vec4(shade + sun * visibility, albedo.a);
#ifdef COARSEGLOSSY
    shaded = glossy(shaded, facing, normalize(eye - place), sunStrength(facing) * visibility);
#endif
    shaded.rgb = hazy(shaded.rgb, hazeDepth(gl_Position.w));
#endif
}
