uniform vec2 tiling;

flat in vec4 lineColor;
flat in float tileLength;
in vec2 onRibbon;
out vec4 pixel;

// Each tile holds a rounded chevron with a pale rim. Lengths are in widths of the ribbon.
void main()
{
    float stretch = clamp(tileLength, 0.9, 1.5);
    float along = (fract(onRibbon.y * tiling.x + tiling.y) - 0.5) * tileLength / stretch;
    vec2 fromTip = vec2(abs(onRibbon.x), along - 0.15);
    vec2 arm = vec2(0.33, -0.3);
    float gap = length(fromTip - arm * clamp(dot(fromTip, arm) / dot(arm, arm), 0.0, 1.0));

    float blur = min(0.7 * fwidth(gap), 0.1) + 1e-4;
    float body = 1.0 - smoothstep(0.15 - blur, 0.15 + blur, gap);
    float rim = smoothstep(0.11 - blur, 0.11 + blur, gap);
    float ends = smoothstep(0.0, 0.4, min(onRibbon.y, 1.0 - onRibbon.y) * tiling.x);
    pixel = vec4(mix(lineColor.rgb, vec3(1.0), 0.85 * rim), lineColor.a * body * ends);
}
