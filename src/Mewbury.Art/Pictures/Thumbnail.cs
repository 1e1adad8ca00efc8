namespace Mewbury.Art;

/// <summary>The direction from which a thumbnail is taken, as a camera's angles in degrees.</summary>
/// <param name="Crop">The share of the model's height, from the top, that the picture shows.</param>
public sealed record Viewpoint(double Pitch, double Yaw, double Crop = 1)
{
    public static readonly Viewpoint Town = new(30, 135);
    public static readonly Viewpoint Front = new(10, 162);
    public static readonly Viewpoint Bust = Front with { Crop = .76 };
}

/// <summary>Pictures of models, drawn without a graphics card when somebody first looks at them.</summary>
public static class Thumbnail
{
    public const int Size = 320;

    /// <param name="keepsPixels">
    /// Whether the pixels stay once the card has them, for a picture that is read afterwards, as the town reads a flat
    /// picture where it is tapped or a locked thing's faded copy reads its picture. Without them, such a reader paints
    /// the picture again.
    /// </param>
    public static Texture Of(Func<Model> model, Viewpoint? from = null, int size = Size, bool keepsPixels = true) =>
        Of(model, from ?? Viewpoint.Town, size, size, keepsPixels);

    public static Texture Of(Func<Model> model, Viewpoint from, int width, int height, bool keepsPixels = true) =>
        new(width, height, () => Rasteriser.Draw(model(), from, width, height)) { KeepsPixels = keepsPixels };

    /// <summary>What an orthographic camera sees of the meshes under a node now, however they move afterwards.</summary>
    public static Texture Through(Camera camera, Node stage, int size)
    {
        Matrix4x4.Invert(camera.Node.ToWorld, out var view);
        float reach = camera.Size;
        var parts = stage
            .AllInChildren<MeshVisual>()
            .Where(part => part.Mesh is not null)
            .OrderBy(part => part.IsTranslucent)
            .Select(part => (part.Texture, Mesh: part.Mesh!, Place: part.Node.ToWorld * view))
            .ToList();
        return new(
            size,
            size,
            () =>
                Rasteriser.Draw(
                    parts.Select(part => (part.Texture, new Shape().Place(Shape.Of(part.Mesh), part.Place))),
                    reach,
                    size
                )
        );
    }

    /// <summary>A picture drained of its colours, for what is still locked.</summary>
    public static Texture Faded(Texture picture) =>
        new(
            picture.Width,
            picture.Height,
            () =>
            {
                byte[] pixels = [.. picture.Pixels];
                for (int i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
                {
                    double grey = (pixels[i] + 2 * pixels[i + 1] + pixels[i + 2]) * .14 + pixels[i + 3] * .3;
                    (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)grey, (byte)(grey * .95), (byte)(grey * .9));
                }
                return pixels;
            }
        );
}
