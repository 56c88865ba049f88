in vec4 shaded;
#if defined(NEAR) || defined(DISTANT)
in vec3 sunlight;
in vec4 shadowAndHaze;
#endif
out vec4 pixel;

void main()
{
    pixel = shaded;
#if defined(NEAR)
    pixel.rgb = hazy(shaded.rgb + sunlight * softSunVisibility(shadowAndHaze.xyz), shadowAndHaze.w);
#elif defined(DISTANT)
    pixel.rgb = hazy(shaded.rgb + sunlight * texture(shadowMap, shadowAndHaze.xyz), shadowAndHaze.w);
#endif
}
