using System.Runtime.InteropServices;

namespace Vellmora.Desktop.Tests;

/// <summary>
/// Lets a test make the real program's game fail to put its main record into words, as an ad revenue that is not a
/// number would, and mend it, by a signal.
/// </summary>
internal static class GameErrorSwitch
{
    public const string Break = "URG";
    public const string Mend = "VTALRM";

    private static readonly List<PosixSignalRegistration> registrations = [];

    public static void Arm()
    {
        if (registrations.Count > 0)
            return;
        registrations.Add(PosixSignalRegistration.Create((PosixSignal)23, signal => Set(signal, float.NaN)));
        registrations.Add(PosixSignalRegistration.Create((PosixSignal)26, signal => Set(signal, 0)));
    }

    private static void Set(PosixSignalContext signal, float revenue)
    {
        signal.Cancel = true;
        MainThread.Post(() => SaveStatic.GetPlayerInfo().aggregatedAdValue = revenue);
    }
}
