// Colours are lit as they are authored, in sRGB: level ground in the sun comes out in its own colour.
uniform sampler2DShadow shadowMap;

vec3 skyGradient(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenithColor, horizonColor, low * low);
}

// Faces turned from the sun catch what the lit ground throws back, and more from one side than from the other,
// which keeps them apart.
vec3 ambientLight(vec3 normal)
{
    vec3 light = mix(groundLight, skyLight, 0.5 + 0.5 * normal.y);
    light *= 1.0 + 0.08 * dot(normal.xz, vec2(toSun.z, -toSun.x));
    return light + sunColor * 0.26 * max(-dot(normal.xz, toSun.xz), 0.0);
}

// A deeper hue keeps a colour from turning grey as it darkens.
vec3 inShade(vec3 albedo, vec3 normal)
{
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.01));
    return albedo * ambientLight(normal) * mix(vec3(1.04), hue, 0.34);
}

vec3 inSun(vec3 albedo, vec3 normal)
{
    return albedo * (ambientLight(normal) + sunColor);
}

// 1 for level ground under a sun 45 degrees up.
float sunStrength(vec3 normal)
{
    float facing = clamp(dot(normal, toSun), 0.0, 1.0);
    return facing * (1.9 - 0.7 * facing);
}

vec3 shadowPoint(vec3 place, vec3 normal)
{
    return (shadowProjection * vec4(place + normal * shadowOffset, 1.0)).xyz * 0.5 + 0.5;
}

float softSunVisibility(vec3 point)
{
    const vec3 first = vec3(0.85, 0.23, 0.0) / SHADOW_MAP_SIZE;
    const vec3 second = vec3(-0.62, 0.62, 0.0) / SHADOW_MAP_SIZE;
    return (texture(shadowMap, point + first) + texture(shadowMap, point + second)
        + texture(shadowMap, point - first - second)) / 3.0;
}

vec3 lampLight(vec3 place, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampPlaces.length(); i++)
    {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float nearness = inversesqrt(dot(toLamp, toLamp) + 1e-4);
        float reach = max(1.0 - lampPlaces[i].w / nearness, 0.0);
        sum += lampColors[i].rgb * reach * reach * max(0.3 + 0.7 * dot(normal, toLamp) * nearness, 0.0);
    }

    return sum;
}

// Adds a highlight, and a hint of the sky. Both make glass harder to see through.
vec4 glossy(vec4 lit, vec3 normal, vec3 toEye, float sun)
{
    vec3 mirrored = reflect(-toEye, normal);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float highlight = 0.35 * pow(max(dot(mirrored, toSun), 0.0), 18.0) * sun;
    float sheen = 0.04 + 0.3 * grazing * grazing * grazing;
    return vec4(mix(lit.rgb, skyGradient(mirrored.y), sheen) + highlight, min(lit.a + highlight + sheen, 1.0));
}

// From 0 where the haze begins to 1 where it is thickest, for a place some metres ahead.
float hazeDepth(float ahead)
{
    return (ahead - hazeStart) * hazeRate;
}

vec3 hazy(vec3 color, float depth)
{
    float haze = clamp(depth, 0.0, 1.0);
    return mix(color, horizonColor, 0.9 * haze * (2.0 - haze));
}
