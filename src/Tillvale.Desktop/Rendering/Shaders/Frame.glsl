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
    vec3 horizonColor;
    vec4 lampPlaces[4]; // with the inverse of the range
    vec4 lampColors[4];
};
