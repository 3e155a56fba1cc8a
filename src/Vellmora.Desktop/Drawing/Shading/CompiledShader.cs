/*
 * Keeps up to two programs for one shader, and reads the shader's draw stage from its source, so
 * that the stage is known before anything is compiled.
 */
using System.Text.RegularExpressions;

namespace Vellmora.Desktop;

/// <summary>A shader's programs, for merged and for instanced meshes, each compiled when it is first needed.</summary>
internal sealed partial class CompiledShader(Gpu gpu, Shader shader, string[] defines) : IDisposable
{
    private GpuProgram? plain;
    private GpuProgram? instanced;

    /// <summary>
    /// The parse heeds case and throws on a name that DrawStage lacks.
    /// </summary>
    public DrawStage Stage { get; } =
        StagePragma().Match(shader.Source) is { Success: true } pragma
            ? Enum.Parse<DrawStage>(pragma.Groups[1].Value)
            : DrawStage.Opaque;

    public string[] Inputs { get; } = [.. shader.Inputs];

    /// <summary>
    /// Both share the same defines, to which the instanced one adds INSTANCED.
    /// </summary>
    public GpuProgram Program(bool isInstanced) =>
        isInstanced
            ? instanced ??= new(gpu, shader.Name, shader.Source, [.. defines, "INSTANCED"])
            : plain ??= new(gpu, shader.Name, shader.Source, defines);

    public void Dispose()
    {
        plain?.Dispose();
        instanced?.Dispose();
    }

    [GeneratedRegex(@"^#pragma stage (\w+)", RegexOptions.Multiline)]
    private static partial Regex StagePragma();
}
