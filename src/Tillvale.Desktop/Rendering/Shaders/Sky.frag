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
    float corona = 0.0016 / (1.0006 - nearSun);
    vec3 sky = mix(skyGradient(ray.y), vec3(1.0), min(0.15 * halo + 0.7 * corona, 1.0));
    pixel = vec4(mix(sky, vec3(1.0, 0.98, 0.85), smoothstep(0.9984, 0.9992, nearSun)), 1.0);
}
