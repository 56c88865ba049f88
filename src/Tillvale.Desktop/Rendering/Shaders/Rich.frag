// Lights every pixel by itself: for shining finishes, and for what a lamp reaches.
in vec4 surfaceColor;
in vec4 normalAndGlow;
in vec3 place;
out vec4 pixel;

vec3 ripples()
{
    vec2 at = place.xz + 0.35 * sin(place.zx * 1.3 + time * vec2(0.7, 0.9));
    vec2 slope = cos(at * vec2(3.1, 2.3) + time * vec2(1.1, -0.8)) + 0.6 * cos(at.yx * 5.3 + at * 2.9 - time * 1.6);
    return vec3(slope.x, 0.0, slope.y);
}

void main()
{
    vec3 normal = normalize(normalAndGlow.xyz);
    vec3 albedo = surfaceColor.rgb;
    float alpha = surfaceColor.a;
    vec3 toEye = eye - place;
    float range = length(toEye);

    float sun = sunStrength(normal) * softSunVisibility(shadowPoint(place, normal));
    vec3 lit = mix(inShade(albedo, normal), inSun(albedo, normal), sun) + albedo * lampLight(place, normal);

#ifdef WATER
    vec3 ripple = ripples();
    normal = normalize(normal + ripple * 0.06);
#endif
    vec3 mirrored = reflect(-toEye / range, normal);
    float grazing = 1.0 - clamp(dot(normal, toEye) / range, 0.0, 1.0);
    float glare = max(dot(mirrored, toSun), 0.0);

#ifdef GLOSSY
    vec4 polished = glossy(vec4(lit, alpha), normal, toEye / range, sun);
    lit = polished.rgb;
    alpha = polished.a;
#endif

#ifdef GOLDEN
    float polish = 0.2 + 0.22 * normal.y + 0.22 * sun + 0.3 * glare * glare + 0.3 * dot(albedo, vec3(0.4, 0.5, 0.1));
    lit = mix(vec3(0.8, 0.47, 0.04), vec3(1.0, 0.776, 0.18), smoothstep(0.0, 0.55, polish));
    lit = mix(lit, vec3(1.0, 0.95, 0.62), smoothstep(0.62, 1.15, polish));
    float sweep = fract(dot(place, vec3(0.13, 0.3, 0.13)) - time * 0.35);
    float glint = 1.0 - smoothstep(0.0, 0.035, abs(sweep - 0.5));
    lit = mix(lit, vec3(1.0, 0.99, 0.88), 0.65 * glint + 0.2 * grazing * grazing);
#endif

#ifdef WATER
    lit = mix(lit, skyGradient(mirrored.y), 0.1 + 0.45 * grazing * grazing * grazing);
    float crest = 1.0 - smoothstep(0.1, 0.3, abs(ripple.x + ripple.z - 0.9));
    lit += 0.1 * crest * smoothstep(-0.6, 0.6, ripple.x - ripple.z) + 0.5 * smoothstep(0.985, 0.995, glare) * sun;
#endif

    pixel = vec4(hazy(mix(lit, albedo, normalAndGlow.w), hazeDepth(1.0 / gl_FragCoord.w)), alpha);
}
