namespace Tillvale.Content;

/// <summary>
/// The canvas orders of what must stay above ordinary screens, and above a tutorial's dimming at 20,000.
/// </summary>
public static class SortingOrder
{
    public const int FlyingMoney = 20_500;
    public const int Messages = 21_000;
    public const int SaveNotice = 22_000;
    public const int Video = 25_000;
    public const int Loading = 30_000;
    public const int Consent = 31_000;
    public const int Console = 32_000;
    public const int DebugPanel = 33_000;
}
