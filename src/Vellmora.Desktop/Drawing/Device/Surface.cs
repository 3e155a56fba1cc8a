using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Where drawing goes: the window or a <see cref="RenderTarget"/>.</summary>
public readonly record struct Surface(uint Framebuffer, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    public static Surface OfWindow(int width, int height) => new(0, width, height);

    public void Bind(Gpu gpu)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies colours or depths to a surface of the same size, and leaves that one bound.</summary>
    public void CopyTo(Gpu gpu, Surface other, ClearBufferMask what = ClearBufferMask.ColorBufferBit)
    {
        other.Bind(gpu);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, BlitFramebufferFilter.Nearest);
    }

    public Texture ReadPixels(Gpu gpu)
    {
        var picture = new Texture(Width, Height);
        Bind(gpu);
        gpu.Gl.ReadPixels(
            0,
            0,
            (uint)Width,
            (uint)Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Pixels.AsSpan()
        );
        return picture;
    }
}
