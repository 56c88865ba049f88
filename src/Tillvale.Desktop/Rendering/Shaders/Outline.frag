flat in vec4 lineColor;
out vec4 pixel;

void main()
{
    pixel = lineColor;
}
