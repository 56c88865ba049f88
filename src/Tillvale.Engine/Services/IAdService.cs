namespace Tillvale.Engine.Services;

/// <summary>An advertisement that was shown, and what it earned in US dollars.</summary>
public sealed record AdInfo(
    string Unit, string Format, string Placement, string Network, string NetworkPlacement, double Revenue);

/// <summary>A source of rewarded videos. It answers on later frames, and also while the game is paused.</summary>
public interface IAdService
{
    /// <summary>The service is ready to load videos.</summary>
    event Action? Initialized;

    /// <summary>The player has put the consent dialog away.</summary>
    event Action? ConsentDismissed;

    /// <summary>An advertisement of any format has earned something.</summary>
    event Action<AdInfo>? RevenuePaid;

    /// <summary>A video is ready to be shown.</summary>
    event Action? RewardedLoaded;

    /// <summary>The video that was asked for will not come.</summary>
    event Action? RewardedLoadFailed;

    /// <summary>A video could not be played.</summary>
    event Action? RewardedDisplayFailed;

    /// <summary>A video has left the screen, watched or not.</summary>
    event Action? RewardedHidden;

    /// <summary>A video was watched to its end.</summary>
    event Action<AdInfo>? RewardReceived;

    /// <summary>The name by which an attribution service knows this one.</summary>
    string Name { get; }

    /// <summary>The two letters of the country that the player is taken to be in.</summary>
    string CountryCode { get; }

    /// <summary>Whether there is a consent dialog to show.</summary>
    bool OffersConsent { get; }

    /// <summary>Starts the service for a user.</summary>
    void Initialize(string userId);

    /// <summary>Shows the consent dialog, and calls back when it is over: with an error, or with none.</summary>
    void ShowConsent(Action<string?> completed);

    /// <summary>Asks for a video.</summary>
    void LoadRewarded(string unit);

    /// <summary>Whether a video could be shown now.</summary>
    bool IsRewardedReady(string unit);

    /// <summary>Plays the loaded video, which uses it up.</summary>
    void ShowRewarded(string unit, string placement);
}
