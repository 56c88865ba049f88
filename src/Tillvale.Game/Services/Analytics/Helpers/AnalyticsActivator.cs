using Tillvale;

namespace Brasko.Analytics.Helpers;

/// <summary>Opens the analytics account, before the first scene has anything to report.</summary>
public static class AnalyticsActivator
{
    public static bool IsFirstLaunch() => true;

    public static void Activate() => Providers.Analytics.Activate(
        AnalyticsParameters.Instance.ApiKey, countsFirstActivationAsUpdate: !IsFirstLaunch());
}
