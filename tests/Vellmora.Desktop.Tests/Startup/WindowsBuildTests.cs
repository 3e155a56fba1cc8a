/*
 * The Windows program is really published, into a temporary folder, and its header is read byte by
 * byte to see which subsystem it asks for. For Linux and macOS the project is only evaluated and
 * asked for its output type. Both go through one helper that runs the dotnet tool and fails the
 * test with the tool's own output if the tool fails.
 */
using System.Buffers.Binary;

namespace Vellmora.Desktop.Tests;

/// <summary>The program as it is built for each system.</summary>
public sealed class WindowsBuildTests
{
    /// <summary>
    /// The value in a Windows program's header for a graphical program; a console program has 3.
    /// </summary>
    private const int Windowed = 2;

    private static readonly string Project = Path.Combine(Repository(), "src", "Vellmora.Desktop");

    [Fact]
    public void Only_on_Windows_is_the_game_a_windowed_program()
    {
        using var build = new TemporaryFolder();
        // With the artifacts in the temporary folder, the publish leaves the repository's own
        // build output alone.
        Dotnet("publish", Project, "-r", "win-x64", "--no-self-contained", $"-p:ArtifactsPath={build["artifacts"]}");

        var program = Directory.GetFiles(build["artifacts"], "Vellmora.exe", SearchOption.AllDirectories)[0];
        Assert.Equal(Windowed, SubsystemOf(program));
        foreach (var system in (string[])["linux-x64", "osx-arm64"])
            Assert.Equal(
                "Exe",
                Dotnet("msbuild", Project, "-getProperty:OutputType", $"-p:RuntimeIdentifier={system}")
            );
    }

    /// <summary>Reads the field of a Windows program's header that tells whether it opens a console.</summary>
    private static int SubsystemOf(string program)
    {
        var header = File.ReadAllBytes(program).AsSpan();
        // The four bytes at 0x3C give the offset of the PE signature, which differs from program
        // to program and must be read first.
        var signature = BinaryPrimitives.ReadInt32LittleEndian(header[0x3C..]);
        Assert.Equal("PE\0\0"u8, header.Slice(signature, 4));
        // The signature takes 4 bytes and the file header 20. With a signature at 128, the
        // optional header begins at 152 and the subsystem field at 152 + 68 = 220.
        const int optionalHeader = 4 + 20;
        const int subsystemField = 68;
        return BinaryPrimitives.ReadUInt16LittleEndian(header[(signature + optionalHeader + subsystemField)..]);
    }

    private static string Dotnet(params string[] arguments)
    {
        using var dotnet = Tool.Start("dotnet", [.. arguments, "-p:Configuration=Release", "-nologo"]);
        // Output is read in the background while the errors are read here. Reading one to its end
        // before the other could hang: the tool would block on a full pipe that nobody empties.
        var output = dotnet.StandardOutput.ReadToEndAsync();
        var errors = dotnet.StandardError.ReadToEnd();
        dotnet.WaitForExit();
        Assert.True(dotnet.ExitCode == 0, $"{output.Result}\n{errors}");
        return output.Result.Trim();
    }

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's build folder to the first folder that holds the solution. At the
        // root Parent is null, and the search ends in an exception instead of going on for ever.
        while (!File.Exists(Path.Combine(folder.FullName, "Vellmora.slnx")))
            folder =
                folder.Parent ?? throw new DirectoryNotFoundException("The tests must be built in the repository.");
        return folder.FullName;
    }
}
