using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Mewbury.Art;

/// <summary>The packaged set of colour icons, by names such as "bread" and "red-heart".</summary>
public static class Emoji
{
    public const int Size = 192;
    const float DrawnSize = 32;

    static string IconsFile => Path.Combine(Assets.PackagedFolder, "icons.json");

    /// <summary>Where each icon lies in the file: the set is large, and a town shows a few dozen of its icons.</summary>
    static readonly Lazy<Dictionary<string, (long Start, int Length)>> Icons = new(() =>
        IndexOfIcons(File.ReadAllBytes(IconsFile))
    );

    public static bool Exists(string name) => Icons.Value.ContainsKey(name);

    /// <summary>An icon's picture, whose pixels go once the card has them: few are read again, and it paints quickly.</summary>
    public static Texture Picture(string name, int size = Size) =>
        Exists(name)
            ? Texture.Painted(size, size, canvas => Draw(canvas, name, SKRect.Create(size, size)), keepsPixels: false)
            : throw new KeyNotFoundException($"There is no emoji \"{name}\".");

    /// <summary>Draws an icon into a larger picture.</summary>
    public static void Draw(SKCanvas canvas, string name, SKRect area)
    {
        using var icon = Read(name);
        string body = icon.RootElement.GetProperty("body").GetString()!;
        using var svg = SKSvg.CreateFromSvg(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{DrawnSize}" height="{DrawnSize}">{body}</svg>"""
        );
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / DrawnSize, area.Height / DrawnSize);
        canvas.DrawPicture(svg.Picture);
        canvas.Restore();
    }

    static JsonDocument Read(string name)
    {
        var (start, length) = Icons.Value[name];
        var icon = new byte[length];
        using var file = File.OpenHandle(IconsFile);
        RandomAccess.Read(file, icon, start);
        return JsonDocument.Parse(icon);
    }

    static Dictionary<string, (long, int)> IndexOfIcons(byte[] file)
    {
        var index = new Dictionary<string, (long, int)>();
        var reader = new Utf8JsonReader(file);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool isIcons = reader.ValueTextEquals("icons");
            reader.Read();
            if (!isIcons)
            {
                reader.Skip();
                continue;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                reader.Read();
                long start = reader.TokenStartIndex;
                reader.Skip();
                index[name] = (start, (int)(reader.BytesConsumed - start));
            }
        }
        return index;
    }
}
