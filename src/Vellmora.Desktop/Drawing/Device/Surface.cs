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
    public void CopyTo(Gpu gpu, Surface other, ClearBufferMask what = ClearBufferMask.ColorBufferBit) =>
        CopyTo(gpu, other, what, new(0, 0, Width, Height));

    /// <summary>Copies only a part, to the same place.</summary>
    public void CopyTo(Gpu gpu, Surface other, ClearBufferMask what, System.Drawing.Rectangle part)
    {
        var (x0, y0, x1, y1) = (part.Left, part.Top, part.Right, part.Bottom);
        other.Bind(gpu);
        gpu.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gpu.Gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, what, BlitFramebufferFilter.Nearest);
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
