namespace Tillvale.Content;

/// <summary>Keeps a piece at the head of the progress bar that it stands on.</summary>
internal sealed class BarRider(Slider bar) : Component
{
    protected override void OnLateFrame() =>
        this.Rect.Position = this.Rect.Position with { X = bar.Value * bar.Rect.ActualSize.X };
}
