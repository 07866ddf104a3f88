using System.Runtime.InteropServices;
using Raylib_cs;

namespace ItemShop.Desktop;

/// <summary>
/// The pixels of the 3D world's area as the window last drew them, kept while nothing in the world changes: a
/// still set then costs one copy a frame instead of all its triangles. Taken from the window itself, so the copy
/// is what drawing would give, to the pixel. Let go after a while unused, as it is as large as the window.
/// </summary>
internal sealed unsafe partial class WorldImage : IDisposable
{
    private const int IdleFrames = 300;
    private const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, ColorBufferBit = 0x4000;
    private uint _framebuffer;
    private Texture2D _texture;
    private bool _holds;
    private int _idle;

    /// <summary>Whether it holds the world's pixels at this size, ready to <see cref="Show"/>.</summary>
    public bool Holds(int width, int height) => _holds && _texture.Width == width && _texture.Height == height;

    /// <summary>Copies the world's area of the window (GL's pixels, bottom left) as drawn this frame.</summary>
    public void Take(int x, int y, int width, int height)
    {
        _idle = 0;
        if (_framebuffer == 0 || _texture.Width != width || _texture.Height != height) Make(width, height);
        if (_framebuffer == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, _framebuffer);
        // Corners, not sizes; upside down, so the copy's first row is the window's top one, as a picture's is.
        BlitFramebuffer(x, y, x + width, y + height, 0, height, width, 0, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        _holds = true;
    }

    /// <summary>Puts the pixels back at <paramref name="area"/> (window units, the size they were taken at), without blending.</summary>
    public void Show(Rectangle area)
    {
        _idle = 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        Raylib.DrawTexturePro(_texture, source, area, System.Numerics.Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The world changed: the pixels are old, and in time let go.</summary>
    public void Forget()
    {
        _holds = false;
        if (_framebuffer != 0 && ++_idle > IdleFrames) Unload();
    }

    private void Make(int width, int height)
    {
        Unload();
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        var framebuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (texture == 0 || framebuffer == 0 || !Rlgl.FramebufferComplete(framebuffer))
        {
            if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
            if (texture != 0) Rlgl.UnloadTexture(texture);
            return;
        }
        _framebuffer = framebuffer;
        _texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    private void Unload()
    {
        if (_framebuffer != 0) Rlgl.UnloadFramebuffer(_framebuffer);
        if (_texture.Id != 0) Rlgl.UnloadTexture(_texture.Id);
        _framebuffer = 0;
        _texture = default;
        _holds = false;
    }

    public void Dispose() => Unload();

    // Raylib-cs declares rlgl's blit without the parameters raylib 5.5 takes (which go to glBlitFramebuffer as they are).
    [LibraryImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int bufferMask);
}
