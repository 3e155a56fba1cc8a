/*
 * Wraps a framebuffer with the images that drawing lands in. The static makers run the private
 * constructor, which binds the new framebuffer and sets the viewport, and then attach images to
 * whichever framebuffer is bound, so nothing may bind another in between. They return with the new
 * target still bound. A texture can be sampled afterwards, while renderbuffers are listed only so
 * that Free can delete them.
 */
using Silk.NET.OpenGL;

namespace Vellmora.Desktop;

/// <summary>Something to draw into, off the screen.</summary>
public sealed class RenderTarget : GpuResource
{
    private readonly List<uint> renderBuffers = [];

    private RenderTarget(Gpu gpu, int width, int height)
        : base(gpu, gpu.Gl.GenFramebuffer())
    {
        (Width, Height) = (width, height);
        Surface.Bind(gpu);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>What has been drawn; a multisampled target has none.</summary>
    public GpuTexture? Texture { get; private set; }

    public Surface Surface => new(Handle, Width, Height);

    /// <summary>A colour texture, with or without a depth and stencil buffer.</summary>
    public static RenderTarget ForColor(Gpu gpu, int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(gpu, width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, new GpuTexture(gpu, width, height));
        // Zero samples gives ordinary storage with one sample, which has to match the colour
        // texture for the framebuffer to be complete.
        if (withDepth)
            target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, 0);
        return target;
    }

    /// <summary>Colour, depth and stencil with several samples for each pixel.</summary>
    public static RenderTarget Multisampled(Gpu gpu, int width, int height, int samples)
    {
        var target = new RenderTarget(gpu, width, height);
        target.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        target.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return target;
    }

    /// <summary>A square depth texture for a shadow sampler.</summary>
    public static RenderTarget ForShadows(Gpu gpu, int side)
    {
        var target = new RenderTarget(gpu, side, side);
        var depths = new GpuTexture(gpu, side, side, InternalFormat.DepthComponent16).CompareDepths();
        target.Attach(FramebufferAttachment.DepthAttachment, depths);
        // With no colour image attached, colour output is turned off for drawing and reading. Both
        // settings are stored in the bound framebuffer, so other targets keep theirs.
        gpu.Gl.DrawBuffer(DrawBufferMode.None);
        gpu.Gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    protected override void Free()
    {
        Gl.DeleteFramebuffer(Handle);
        // The texture is a resource of its own and lowers the live tally itself; the renderbuffers
        // were never counted.
        Texture?.Dispose();
        renderBuffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment point, GpuTexture texture)
    {
        Texture = texture;
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, point, TextureTarget.Texture2D, texture.Handle, 0);
    }

    private void Attach(FramebufferAttachment point, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = Gl.GenRenderbuffer();
        renderBuffers.Add(buffer);
        Gl.BindRenderbuffer(Kind, buffer);
        Gl.RenderbufferStorageMultisample(Kind, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, point, Kind, buffer);
    }
}
