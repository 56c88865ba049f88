namespace Tillvale.UI;

/// <summary>Has a picture placed afresh, once the screen around it has settled.</summary>
public sealed class ImageUiEffectUpdater : Component
{
    private const float Delay = 0.2f;

    public Picture? Img { get; init; }

    public void Refresh()
    {
        // A picture keeps no geometry between frames, so its layout is all that can be out of date.
        if (Img.IsAlive())
        {
            UIRoot.RefreshLayout();
        }
    }

    protected override void OnStart() => CoroutinesHolder.InvokeAfterDelay(this, Delay, Refresh);
}
