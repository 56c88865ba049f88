namespace Tillvale.Engine.Services;

/// <summary>What a game lends the <see cref="LocalAdService"/> to put in front of the player.</summary>
public interface IAdScreens
{
    /// <summary>Plays a video, and calls back once it has gone: with whether it was watched to its end.</summary>
    void PlayVideo(Action<bool> closed);

    /// <summary>Shows the consent dialog, and calls back once it has gone.</summary>
    void AskConsent(Action closed);
}
