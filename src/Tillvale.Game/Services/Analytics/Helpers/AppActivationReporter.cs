/*
 * Reports an activation at the start and whenever focus returns, first initialising the service if
 * it is not yet ready.
 */
namespace Brasko.Analytics.Helpers;

/// <summary>Reports the start of the game, and every return to its window.</summary>
public sealed class AppActivationReporter : Component
{
    private static IActivationService Service => Providers.Activation;

    protected override void OnStart() => Activate();

    protected override void OnFocusChanged(bool isFocused)
    {
        if (isFocused)
        {
            Activate();
        }
    }

    private static void Activate()
    {
        if (Service.IsInitialized)
        {
            Service.ReportActivation();
        }
        else
        {
            Service.Initialize(OnInitialized);
        }
    }

    private static void OnInitialized()
    {
        // The callback does not itself mean success, so the state is asked again. After a failure,
        // the next return of focus makes Activate try once more.
        if (Service.IsInitialized)
        {
            Service.ReportActivation();
        }
        else
        {
            Log.Warning("The activation service failed to initialise.");
        }
    }
}
