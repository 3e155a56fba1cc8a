namespace Vellmora.LocalServices;

/// <summary>The desktop's stand-ins for a phone's services. They keep their files in the data folder.</summary>
public static class OfflineServices
{
    public static ServiceRegistry Start(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var services = new ServiceRegistry();
        return services;
    }
}
