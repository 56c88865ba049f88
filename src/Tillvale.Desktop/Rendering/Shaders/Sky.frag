in vec3 direction;
out vec4 pixel;

void main()
{
    vec3 ray = normalize(direction);
    float nearSun = dot(ray, toSun);
    float halo = max(nearSun, 0.0);
    halo *= halo;
    halo *= halo;
    halo *= halo;
    float corona = smoothstep(0.985, 1.0, nearSun);
    float shine = 0.3 * halo * halo + 0.45 * corona * corona + smoothstep(0.9986, 0.999, nearSun);
    pixel = vec4(mix(skyGradient(ray.y), vec3(1.0, 0.98, 0.88), min(shine, 1.0)), 1.0);
}
