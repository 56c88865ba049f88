namespace Tillvale.Delvepit;

/// <summary>A picture that shows only outside the mask that it lies under.</summary>
public sealed class UICutOutMask : Picture
{
    public UICutOutMask() => IsCutOut = true;
}
