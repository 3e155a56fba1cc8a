using System.Drawing;

namespace Vellmora.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="WindowSize">Null for a portrait window that fits the monitor.</param>
internal sealed record Options(string DataFolder, Size? WindowSize, bool IsDeveloperMode);
