using System.Runtime.InteropServices;
using Vellmora.LocalServices;

namespace Vellmora.Desktop.Tests;

/// <summary>Lets a test make the real program's disk refuse the save, and take it again, by a signal.</summary>
internal static class SaveSwitch
{
    public const string Refuse = "USR1";
    public const string Mend = "USR2";

    private static readonly List<PosixSignalRegistration> registrations = [];

    public static void Arm()
    {
        if (registrations.Count > 0)
            return;
        registrations.Add(PosixSignalRegistration.Create((PosixSignal)10, signal => Set(signal, refuses: true)));
        registrations.Add(PosixSignalRegistration.Create((PosixSignal)12, signal => Set(signal, refuses: false)));
    }

    private static void Set(PosixSignalContext signal, bool refuses)
    {
        signal.Cancel = true;
        MainThread.Post(() => App.Service<SqliteKeyValueStore>().RefusesWrites = refuses);
    }
}
