namespace Tillvale.Delvepit;

/// <summary>The service of the digging mode.</summary>
public sealed class DelvepitManager : Singleton<DelvepitManager>
{
    public void DriverLicenceRecieved()
    {
        Global.SavesManager.HasDriverLicence = true;
        Log.Info("DriverLicenceRecieved()");
    }
}
