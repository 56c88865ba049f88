namespace Tillvale.Engine.UI;

/// <summary>Something that knows how much room it needs. Widths are settled before heights are asked for.</summary>
internal interface IMeasurable
{
    float Measure(int axis);
}
