namespace Tillvale.Ads;

/// <summary>Where a rewarded video is offered. The names are sent to the ad service and to analytics.</summary>
public enum EAdPlacement
{
    GrowthCard = 0,
    GrowthList = 1,
    NextGrowth = 2,
}
