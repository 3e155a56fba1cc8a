/*
 * Recorded events and the dependency check both go through the shared journal, where the
 * "analytics" tag tells this service's entries from those of others.
 */
namespace Vellmora.LocalServices;

/// <summary>Analytics that go no further than the journal in the data folder.</summary>
public sealed class OfflineAnalytics(EventJournal journal) : IAnalyticsService
{
    private const string Source = "analytics";

    public FaultSwitch Checking { get; } = new();

    /// <summary>What has been recorded, oldest first.</summary>
    public List<JournalEvent> Events => journal.Read().FindAll(entry => entry.Source == Source);

    /// <summary>
    /// The Checking switch can delay the answer or turn it to Disabled; only with no fault set does
    /// the journal's writability decide between Available and StorageUnusable.
    /// </summary>
    public void CheckDependencies(Action<DependencyStatus> finished) =>
        Checking.Answer(0, isEnabled => MainThread.Offload(() => Check(isEnabled), check => finished(check.Result)));

    public void Record(string name, params IReadOnlyList<EventParameter> parameters) =>
        journal.Add(Source, name, parameters);

    private DependencyStatus Check(bool isEnabled) =>
        !isEnabled ? DependencyStatus.Disabled
        : journal.IsWritable() ? DependencyStatus.Available
        : DependencyStatus.StorageUnusable;
}
