in vec4 shaded;
#ifdef SUNLIT
in vec3 sunlight;
in vec4 shadowAndHaze;
#endif
out vec4 pixel;

void main()
{
    pixel = shaded;
#ifdef SUNLIT
    pixel.rgb = hazy(shaded.rgb + sunlight * softSunVisibility(shadowAndHaze.xyz), shadowAndHaze.w);
#endif
}
