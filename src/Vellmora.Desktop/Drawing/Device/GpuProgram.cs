using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>
/// A linked shader. Its one source holds both stages, under <c>#ifdef VERTEX</c> and <c>#ifdef FRAGMENT</c>.
/// Setting an input that it lacks does nothing.
/// </summary>
public sealed unsafe class GpuProgram : GpuResource
{
    private readonly Dictionary<string, (int Location, UniformType Type, Vector4 Default)> uniforms = [];

    public GpuProgram(Gpu gpu, string name, string source, params string[] defines)
        : base(gpu, gpu.Gl.CreateProgram())
    {
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, $"{header}#define VERTEX\n{source}", name);
        Attach(ShaderType.FragmentShader, $"{header}#define FRAGMENT\n{source}", name);
        Gl.LinkProgram(Handle);
        if (Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not link: {Gl.GetProgramInfoLog(Handle)}");

        for (var i = 0u; i < Gl.GetProgram(Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var uniform = Gl.GetActiveUniform(Handle, i, out _, out var type);
            var location = Gl.GetUniformLocation(Handle, uniform);
            var value = Vector4.Zero;
            if (type is UniformType.Float or UniformType.FloatVec2 or UniformType.FloatVec3 or UniformType.FloatVec4)
                Gl.GetUniform(Handle, location, &value.X);
            uniforms[uniform] = (location, type, value);
        }
    }

    /// <summary>Makes this the program that draws, and whose inputs can be set.</summary>
    public void Use() => Gl.UseProgram(Handle);

    public bool IsSampler(string input) => uniforms.GetValueOrDefault(input).Type == UniformType.Sampler2D;

    /// <summary>The value that the source gives a float or a vector.</summary>
    public Vector4 Default(string input) => uniforms.GetValueOrDefault(input).Default;

    public void Set(string input, float value) => Set(input, new Vector4(value, 0, 0, 0));

    public void Set(string input, Vector2 value) => Set(input, new Vector4(value, 0, 0));

    public void Set(string input, Vector3 value) => Set(input, new Vector4(value, 0));

    /// <summary>Sets a float or a vector from as many of the components as it has.</summary>
    public void Set(string input, Vector4 value)
    {
        if (!uniforms.TryGetValue(input, out var uniform))
            return;

        switch (uniform.Type)
        {
            case UniformType.Float:
                Gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                Gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                Gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                Gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }

    /// <summary>Sets a matrix, which the shader puts to the left of the vector.</summary>
    public void Set(string input, Matrix4x4 value)
    {
        if (uniforms.TryGetValue(input, out var uniform))
            Gl.UniformMatrix4(uniform.Location, 1, false, &value.M11);
    }

    /// <summary>Binds a texture to a unit and points a sampler at it.</summary>
    public void Set(string input, GpuTexture texture, int unit = 0)
    {
        if (!uniforms.TryGetValue(input, out var uniform))
            return;
        texture.Bind(unit);
        Gl.Uniform1(uniform.Location, unit);
    }

    protected override void Free() => Gl.DeleteProgram(Handle);

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {name} does not compile: {Gl.GetShaderInfoLog(shader)}");
        Gl.AttachShader(Handle, shader);
        Gl.DeleteShader(shader);
    }
}
