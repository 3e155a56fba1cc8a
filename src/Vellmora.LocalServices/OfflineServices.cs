namespace Vellmora.LocalServices;

/// <summary>The desktop's stand-ins for a phone's services. They keep their files in the data folder.</summary>
public static class OfflineServices
{
    /// <exception cref="StartupException">The folder or its save cannot be used.</exception>
    public static ServiceRegistry Start(string dataFolder)
    {
        // The store comes first: it claims the folder, and it is the last to be closed.
        var services = new ServiceRegistry().Add(new SqliteKeyValueStore(dataFolder));
        var journal = new EventJournal(dataFolder);
        return services
            .Add(new DesktopDevice())
            .Add(journal)
            .Add(new OfflineAnalytics(journal))
            .Add(new OfflineSocial(journal))
            .Add(new OfflineRemoteConfig(dataFolder))
            .Add(new OfflineReminders(dataFolder))
            .Add(new OfflineAds())
            .Add(new OfflineStore(dataFolder));
    }
}
