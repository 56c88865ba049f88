namespace Tillvale;

/// <summary>Where every part of the game finds the services, scene objects and assets of the others.</summary>
public static class Global
{
    public static AudioManager AudioManager => AudioManager.Required;

    public static CoroutinesHolder CoroutinesHolder => CoroutinesHolder.Required;

    public static GameController GameController => GameController.Required;

    public static GeneralParameters GeneralParameters => GeneralParameters.Instance;
}
