// Colours are lit as they are authored, in sRGB: level ground in the sun comes out in its own colour.
uniform sampler2DShadow shadowMap;

in vec4 surfaceColor;
in vec4 normalAndGlow;
in vec3 place;
out vec4 pixel;

float sunVisibility(vec3 normal)
{
    vec3 at = (shadowProjection * vec4(place + normal * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
    vec3 across = vec3(0.9, 0.35, 0.0) * shadowTexel;
    vec3 along = vec3(-0.35, 0.9, 0.0) * shadowTexel;
    return 0.25 * (texture(shadowMap, at + across) + texture(shadowMap, at - across)
        + texture(shadowMap, at + along) + texture(shadowMap, at - along));
}

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float gap = length(toLamp) + 1e-4;
        float reach = max(1.0 - gap / lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * reach * reach * max(0.3 + 0.7 * dot(normal, toLamp) / gap, 0.0);
    }

    return sum;
}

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

    float facing = clamp(dot(normal, toSun), 0.0, 1.0);
    float sun = facing * (1.9 - 0.7 * facing) * sunVisibility(normal);

    // Faces turned from the sun catch what the lit ground throws back, and more from one side than from the other,
    // which keeps them apart. Deepening the hue keeps them from turning grey.
    vec3 ambient = mix(groundLight, skyLight, 0.5 + 0.5 * normal.y);
    ambient *= 1.0 + 0.08 * dot(normal.xz, vec2(toSun.z, -toSun.x));
    ambient += sunColor * 0.26 * max(-dot(normal.xz, toSun.xz), 0.0);
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    vec3 light = (ambient + sunColor * sun) * mix(vec3(1.0), hue, 0.2 * max(1.0 - sun, 0.0)) + lampLight(normal);
    vec3 lit = albedo * light;

#ifndef MATTE
#ifdef WATER
    vec3 ripple = ripples();
    normal = normalize(normal + ripple * 0.06);
#endif
    vec3 mirrored = reflect(-toEye / range, normal);
    float grazing = 1.0 - clamp(dot(normal, toEye) / range, 0.0, 1.0);
    float glare = max(dot(mirrored, toSun), 0.0);
#endif

#ifdef GLOSSY
    float highlight = 0.35 * pow(glare, 18.0) * sun;
    float sheen = 0.04 + 0.3 * grazing * grazing * grazing;
    lit = mix(lit, skyGradient(mirrored.y), sheen) + highlight;
    alpha = min(alpha + highlight + sheen, 1.0);
#endif

#ifdef GOLDEN
    float polish = 0.2 + 0.22 * normal.y + 0.22 * sun + 0.3 * glare * glare + 0.3 * dot(albedo, vec3(0.4, 0.5, 0.1));
    lit = mix(vec3(0.8, 0.47, 0.04), vec3(1.0, 0.776, 0.18), smoothstep(0.0, 0.55, polish));
    lit = mix(lit, vec3(1.0, 0.95, 0.62), smoothstep(0.62, 1.15, polish));
    float sweep = fract(dot(place, vec3(0.13, 0.3, 0.13)) - time * 0.35);
    lit = mix(lit, vec3(1.0, 0.99, 0.88), 0.65 * smoothstep(0.035, 0.0, abs(sweep - 0.5)) + 0.2 * grazing * grazing);
#endif

#ifdef WATER
    lit = mix(lit, skyGradient(mirrored.y), 0.1 + 0.45 * grazing * grazing * grazing);
    lit += 0.1 * smoothstep(0.3, 0.1, abs(ripple.x + ripple.z - 0.9)) * smoothstep(-0.6, 0.6, ripple.x - ripple.z)
        + 0.5 * smoothstep(0.985, 0.995, glare) * sun;
#endif

    float haze = clamp((range - hazeStart) * hazeRate, 0.0, 1.0);
    haze *= (2.0 - haze) * (0.9 - 0.6 * normalAndGlow.w);
    pixel = vec4(mix(mix(lit, albedo, normalAndGlow.w), horizonColor, haze), alpha);
}
