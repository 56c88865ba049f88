// How many arrows the ribbon holds, and how far they have scrolled.
uniform vec2 tiling;

flat out vec4 lineColor;
flat out float tileLength;
out vec2 onRibbon;

void main()
{
    mat3 axes = transpose(mat3(pose));
    lineColor = tint;
    tileLength = length(axes[2]) / length(axes[0]) / tiling.x;
    onRibbon = position.xz + vec2(0.0, 0.5);
    gl_Position = viewProjection * vec4(worldPosition(), 1.0);
}
