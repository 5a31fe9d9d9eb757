/*
 * Builds a framebuffer whose colours live in a texture or, when multisampled, in a renderbuffer.
 * The constructor binds the new framebuffer before attaching anything, and leaves it bound.
 */
using Silk.NET.OpenGL;

namespace Vaultplay.Desktop;

/// <summary>A surface off the screen with colour and, unless it is only copied to, depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    public const int SmoothSamples = 4;

    private readonly GL gl;
    private readonly List<uint> buffers = [];

    /// <summary>With no samples the colours go into a texture, which can be drawn elsewhere.</summary>
    public RenderTarget(GL gl, int width, int height, int samples = 0, bool hasDepth = true)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), width, height);
        Surface.Bind(gl);
        if (hasDepth)
        {
            // Depth takes the same sample count as colour, since a framebuffer with mixed counts
            // is incomplete.
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        }

        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            Colors = new GpuTexture(gl, width, height, InternalFormat.Rgba8);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Colors.Id, 0);
        }
    }

    public Surface Surface { get; }

    /// <summary>
    /// Null when there are samples: the colours then sit in a renderbuffer, which cannot be sampled
    /// and has to be copied out.
    /// </summary>
    public GpuTexture? Colors { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        buffers.ForEach(gl.DeleteRenderbuffer);
        Colors?.Dispose();
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound, so Surface must be set and bound first. The
    /// buffer is listed for Dispose, as deleting a framebuffer does not delete its attachments.
    /// </summary>
    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Buffer = RenderbufferTarget.Renderbuffer;
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(Buffer, buffer);
        // Zero samples gives ordinary single-sampled storage, so both cases share this call.
        gl.RenderbufferStorageMultisample(Buffer, (uint)samples, format, (uint)Surface.Width, (uint)Surface.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Buffer, buffer);
    }
}
