using System.Runtime.InteropServices;

namespace Vellmora.Desktop.Tests;

/// <summary>Lets a test crash the real program: once armed there, <see cref="Signal"/> makes a thread throw.</summary>
internal static class CrashSwitch
{
    public const string Signal = "WINCH";
    public const string Fault = "A fault that nothing handles.";

    private const PosixSignal WindowChanged = (PosixSignal)28;

    private static PosixSignalRegistration? registration;

    public static void Arm() =>
        registration ??= PosixSignalRegistration.Create(
            WindowChanged,
            _ => new Thread(() => throw new InvalidOperationException(Fault)).Start()
        );
}
