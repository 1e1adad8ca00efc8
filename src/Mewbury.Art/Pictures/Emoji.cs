using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Mewbury.Art;

/// <summary>The packaged set of colour icons, by names such as "bread" and "red-heart".</summary>
public static class Emoji
{
    public const int Size = 192;
    const float DrawnSize = 32;

    static readonly Lazy<JsonDocument> Document = new(() =>
        JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Assets.PackagedFolder, "icons.json")))
    );

    static readonly Lazy<Dictionary<string, JsonElement>> Icons = new(() =>
        Document
            .Value.RootElement.GetProperty("icons")
            .EnumerateObject()
            .ToDictionary(icon => icon.Name, icon => icon.Value)
    );

    public static bool Exists(string name) => Icons.Value.ContainsKey(name);

    public static Texture Picture(string name, int size = Size) =>
        Exists(name)
            ? Texture.Painted(size, size, canvas => Draw(canvas, name, SKRect.Create(size, size)))
            : throw new KeyNotFoundException($"There is no emoji \"{name}\".");

    /// <summary>Draws an icon into a larger picture.</summary>
    public static void Draw(SKCanvas canvas, string name, SKRect area)
    {
        string body = Icons.Value[name].GetProperty("body").GetString()!;
        using var svg = SKSvg.CreateFromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{DrawnSize}" height="{DrawnSize}">{body}</svg>"""
        );
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / DrawnSize, area.Height / DrawnSize);
        canvas.DrawPicture(svg.Picture);
        canvas.Restore();
    }
}
