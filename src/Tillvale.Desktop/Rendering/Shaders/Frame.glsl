// What every shader knows about the frame. Mirrors FrameUniforms.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 shadowProjection;
    mat4 screenToWorld;
    vec3 eye;
    float time;
    vec3 toSun;
    float shadowOffset;
    vec3 sunColor;
    float hazeStart;
    vec3 skyLight;
    float hazeRate;
    vec3 groundLight;
    vec3 zenithColor;
    float shadowTexel;
    vec3 horizonColor;
    int lampCount;
    vec4 lampPlaces[4];
    vec4 lampColors[4];
};

vec3 skyGradient(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenithColor, horizonColor, low * low);
}
