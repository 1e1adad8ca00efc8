/*
 * Renders the world through a hidden window and saves it as PNG: Shoot serves the window, captures
 * all layers, writes the picture and still returns it to the caller.
 */
using Mewbury.Desktop;
using SkiaSharp;

namespace Mewbury.Workbench;

/// <summary>A hidden window that photographs the current world into a folder.</summary>
sealed class Studio : IDisposable
{
    public Studio(string folder, string size)
    {
        Folder = folder;
        // "640x480" gives 640 and 480; a part that is not an integer throws, as does a lone
        // number.
        var sides = Array.ConvertAll(size.Split('x'), int.Parse);
        Window = new GameWindow(sides[0], sides[1], Raylib_cs.ConfigFlags.HiddenWindow);
    }

    public string Folder { get; }

    public GameWindow Window { get; }

    public Texture Look()
    {
        Window.Serve();
        return Window.Renderer.Capture(Layers.All);
    }

    public Texture Shoot(string name)
    {
        var picture = Look();
        Keep(name, picture);
        return picture;
    }

    public void Keep(string name, Texture picture)
    {
        using var image = picture.ToImage();
        using var pixels = image.PeekPixels();
        // Level 1 compresses least, trading larger files for speed.
        using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Folder);
        // "town/night" becomes "town.night.png", so no subfolder is needed; an existing file of
        // that name is overwritten.
        File.WriteAllBytes(Path.Combine(Folder, $"{name.Replace('/', '.')}.png"), file.ToArray());
    }

    public void Dispose() => Window.Dispose();
}
