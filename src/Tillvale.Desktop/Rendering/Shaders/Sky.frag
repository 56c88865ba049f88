// Lays the world, whose colours come multiplied by their opacity, over the sky.
uniform sampler2DMS world;

in vec3 direction;
out vec4 pixel;

vec3 sky(vec3 ray)
{
    float nearSun = dot(ray, toSun);
    float halo = max(nearSun, 0.0);
    halo *= halo;
    halo *= halo;
    halo *= halo;
    float corona = 0.0016 / (1.0006 - nearSun);
    vec3 air = mix(skyGradient(ray.y), vec3(1.0), min(0.15 * halo + 0.7 * corona, 1.0));
    return mix(air, vec3(1.0, 0.98, 0.85), smoothstep(0.9984, 0.9992, nearSun));
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec4 front = 0.25
        * (texelFetch(world, at, 0) + texelFetch(world, at, 1) + texelFetch(world, at, 2) + texelFetch(world, at, 3));
    pixel = vec4(front.rgb + sky(normalize(direction)) * (1.0 - front.a), 1.0);
}
