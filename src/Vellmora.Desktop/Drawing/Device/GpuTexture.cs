using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>A picture on the device, filtered smoothly. Its first pixels are undefined.</summary>
public sealed unsafe class GpuTexture : GpuResource
{
    /// <summary>No shader reads this unit, so changing a texture in the middle of a pass disturbs nothing.</summary>
    private const int EditingUnit = 15;

    private readonly PixelFormat layout;
    private readonly PixelType channelType;

    public GpuTexture(Gpu gpu, int width, int height, InternalFormat format = InternalFormat.Rgba8)
        : base(gpu, gpu.Gl.GenTexture())
    {
        (Width, Height) = (width, height);
        (layout, channelType) = format switch
        {
            InternalFormat.Rgba8 => (PixelFormat.Rgba, PixelType.UnsignedByte),
            InternalFormat.Rgba32f => (PixelFormat.Rgba, PixelType.Float),
            InternalFormat.DepthComponent16 => (PixelFormat.DepthComponent, PixelType.UnsignedShort),
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };
        Bind(EditingUnit);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, channelType, null);
        Sample(smooth: true, repeats: false);
    }

    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public GpuTexture Sample(bool smooth, bool repeats)
    {
        var filter = smooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Bind(EditingUnit);
        Set(TextureParameterName.TextureMinFilter, filter);
        Set(TextureParameterName.TextureMagFilter, filter);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
        return this;
    }

    /// <summary>Makes a depth texture answer how much of a point lies before it, for a shadow sampler.</summary>
    public GpuTexture CompareDepths()
    {
        Bind(EditingUnit);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        return this;
    }

    /// <summary>Replaces a rectangle with tightly packed rows, of which the first is row <paramref name="y"/>.</summary>
    public void Upload<T>(int x, int y, int width, int height, ReadOnlySpan<T> pixels)
        where T : unmanaged
    {
        Bind(EditingUnit);
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, layout, channelType, pixels);
    }

    protected override void Free() => Gl.DeleteTexture(Handle);

    private void Set(TextureParameterName parameter, GLEnum value) =>
        Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
}
