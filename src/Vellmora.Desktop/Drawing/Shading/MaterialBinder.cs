/*
 * Turns a material into device state for the draw that follows. A pass calls Begin with the action
 * for its shared uniforms, then Use for each material, which finds or compiles the program,
 * switches to it only if it is not the current one, and sets the material's own inputs. Compiled
 * shaders are kept until Dispose, while the textures' copies live in a cache of their own.
 */
namespace Vellmora.Desktop;

/// <summary>Makes a material the one that draws: its program, its inputs, and what all shaders share.</summary>
internal sealed class MaterialBinder : IDisposable
{
    /// <summary>The texture units below this one are left to the passes.</summary>
    private const int FirstMaterialUnit = 2;

    private readonly Gpu gpu;
    private readonly string[] defines;
    private readonly Dictionary<Shader, CompiledShader> shaders = [];
    private readonly AssetCache<Texture, UploadedTexture> textures;
    private readonly Texture white = new(1, 1) { [0, 0] = Color.White };
    private Action<GpuProgram>? setShared;
    /// <summary>
    /// Begin sets this to null, so that a pass's first Use runs the new shared action even if the
    /// last pass ended on the same program.
    /// </summary>
    private GpuProgram? current;

    public MaterialBinder(Gpu gpu, Quality quality)
    {
        this.gpu = gpu;
        defines = [.. quality.Defines];
        textures = new(texture => new(gpu, texture));
    }

    public DrawStage StageOf(Material material) => Compiled(material.Shader).Stage;

    /// <summary>Begins a pass, whose action sets the uniforms that are the same for all its materials.</summary>
    public void Begin(Action<GpuProgram> setSharedUniforms) => (setShared, current) = (setSharedUniforms, null);

    public GpuProgram Use(Material material, bool isInstanced = false)
    {
        var shader = Compiled(material.Shader);
        var program = shader.Program(isInstanced);
        if (program != current)
        {
            (current = program).Use();
            // Uniforms belong to a program, so programs used in the order A, B, A run the action
            // three times.
            setShared?.Invoke(program);
        }
        SetInputs(program, shader, material);
        return program;
    }

    public void Sweep() => textures.Sweep();

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
            shader.Dispose();
        textures.Dispose();
    }

    private void SetInputs(GpuProgram program, CompiledShader shader, Material material)
    {
        // Only samplers take a unit: for a sampler, a number and a sampler, the textures get units
        // 2 and 3.
        var unit = FirstMaterialUnit;
        foreach (var input in shader.Inputs)
        {
            if (program.IsSampler(input))
            {
                var texture = material.Textures.GetValueOrDefault(input);
                program.Set(input, textures[texture.Exists() ? texture : white].Current, unit++);
            }
            else
                program.Set(input, material.Values.TryGetValue(input, out var value) ? value : program.Default(input));
        }
    }

    private CompiledShader Compiled(Shader shader)
    {
        if (!shaders.TryGetValue(shader, out var compiled))
            shaders[shader] = compiled = new(gpu, shader, defines);
        return compiled;
    }
}
