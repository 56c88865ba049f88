namespace Tillvale.Ads;

/// <summary>The names by which the ad service knows each format of advertisement.</summary>
public sealed record AdsParameters : ParametersAsset<AdsParameters>
{
    public required string RewardedVideoAdUnit { get; init; }

    public required string InterstitialVideoAdUnit { get; init; }

    public required string BannerAdUnit { get; init; }
}
