using System.Runtime.InteropServices;

namespace Mewbury.Desktop;

/// <summary>A texture's copy on the graphics card, which can also be drawn into.</summary>
sealed unsafe class CardTexture : IDisposable
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
    const int GlReadFramebuffer = 0x8CA8;
    const int GlDrawFramebuffer = 0x8CA9;
    const int GlColors = 0x4000;
    const int GlDepths = 0x100;
    const int WindowFramebuffer = 0;
    const int DepthBytesPerPixel = 4;

    /// <summary>A picture's smaller copies add up to a third of its own size.</summary>
    const double MipmapShare = 1 / 3.0;

    readonly bool hasDepths;
    Texture2D texture;
    uint framebuffer;
    int sentVersion = -1;

    /// <param name="hasDepths">
    /// Whether drawing into it keeps depths, as it must where solids hide one another. A flat picture does without,
    /// and a software card then keeps a buffer fewer of its size.
    /// </param>
    public CardTexture(int width, int height, bool repeats = false, bool hasDepths = true)
    {
        this.hasDepths = hasDepths;
        texture = new()
        {
            Id = Rlgl.LoadTexture(null, width, height, Format, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public Vector2 Size => new(texture.Width, texture.Height);

    public long PixelBytes => (long)texture.Width * texture.Height * Texture.BytesPerPixel;

    /// <summary>What the card holds for it: its pixels, their smaller copies, and the depths of drawing into it.</summary>
    public long Bytes =>
        PixelBytes
        + (texture.Mipmaps > 1 ? (long)(PixelBytes * MipmapShare) : 0)
        + (framebuffer != 0 && hasDepths ? (long)texture.Width * texture.Height * DepthBytesPerPixel : 0);

    /// <summary>The texture in a slot, replaced first if it is not of this size.</summary>
    public static CardTexture Resized(ref CardTexture? slot, Vector2 size)
    {
        if (slot?.Size == size)
            return slot;
        slot?.Dispose();
        return slot = new((int)size.X, (int)size.Y);
    }

    public void Follow(Texture source)
    {
        if (sentVersion == source.Version || framebuffer != 0)
            return;
        var isFirst = sentVersion < 0;
        sentVersion = source.Version;
        if (source.TakeChangedRows() is var (top, bottom) && !isFirst && !source.HasMipmaps)
        {
            SendRows(source.Pixels, top, bottom);
            return;
        }
        Raylib.UpdateTexture(texture, source.Pixels);
        source.LetPixelsGo();
        if (!source.HasMipmaps)
            return;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }

    /// <summary>
    /// A picture that changes a little at a time, as a page of letters does, sends only the rows painted.
    /// </summary>
    void SendRows(byte[] pixels, int top, int bottom)
    {
        if (bottom <= top)
            return;
        var stride = texture.Width * Texture.BytesPerPixel;
        fixed (byte* rows = &pixels[top * stride])
            Raylib.UpdateTextureRec(texture, new Rectangle(0, top, texture.Width, bottom - top), rows);
    }

    public void Bind(int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    public void BeginDrawingInto()
    {
        if (framebuffer == 0)
            AttachFramebuffer();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, texture.Width, texture.Height);
    }

    /// <summary>Copies the colours and depths of this target over another of the same size, and draws into that.</summary>
    public void CopyInto(CardTexture other, bool colorsOnly = false)
    {
        other.BeginDrawingInto();
        Blit(other.framebuffer, colorsOnly ? GlColors : GlColors | GlDepths);
        other.BeginDrawingInto();
    }

    /// <summary>Copies the colours over the window, which must be of the same size.</summary>
    public void CopyIntoWindow()
    {
        Blit(WindowFramebuffer, GlColors);
        Rlgl.DisableFramebuffer();
    }

    void Blit(uint into, int buffers)
    {
        if (framebuffer == 0)
            AttachFramebuffer();
        Rlgl.BindFramebuffer(GlReadFramebuffer, framebuffer);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, into);
        var (width, height) = (texture.Width, texture.Height);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, buffers);
    }

    // The binding leaves out this function's arguments.
    [DllImport("raylib")]
    static extern void rlBlitFramebuffer(
        int sourceX,
        int sourceY,
        int sourceWidth,
        int sourceHeight,
        int x,
        int y,
        int width,
        int height,
        int buffers
    );

    public void Dispose()
    {
        Rlgl.UnloadTexture(texture.Id);
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
    }

    void AttachFramebuffer()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            framebuffer,
            texture.Id,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        if (!hasDepths)
            return;
        var depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, true);
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Renderbuffer,
            0
        );
    }
}
