namespace Tillvale.Ads;

/// <summary>Shows the local ad service's video and dialog as screens of the game.</summary>
public sealed class AdScreens : IAdScreens
{
    public void PlayVideo(Action<bool> closed)
    {
        var video = Global.UIController.ShowScreen<VideoScreenUI>();
        video.Hidden += () => closed(video.WasWatched);
    }

    public void AskConsent(Action closed) => Global.UIController.ShowScreen<ConsentPopupUI>().Hidden += closed;
}
