/*
 * Draws one textured quad centred on its node, and nothing while it has no texture.
 */
namespace Mewbury.Engine;

/// <summary>A flat picture in the world, in its node's x-y plane or turned to the camera.</summary>
public sealed class SpriteVisual : Visual
{
    public Texture? Texture { get; set; }
    public Rect Uv { get; set; } = Rect.Unit;
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Tint { get; set; } = Color.White;
    public bool FacesCamera { get; set; }
    public bool IsAdditive { get; set; }

    /// <summary>
    /// Sized by the diagonal, 5 for a 3 by 4 picture, to leave room for turning to the camera.
    /// </summary>
    public override Bounds WorldBounds => new Bounds(default, new(Size.Length())).Transformed(Node.ToWorld);

    public override void Draw(DrawList list)
    {
        if (Texture is null)
            return;
        var half = Size / 2;
        // The camera's axes carry no node scale, so it is multiplied in; the node's matrix already
        // brings its own.
        var (right, up) = FacesCamera
            ? (list.CameraRight * Node.WorldScale.X, list.CameraUp * Node.WorldScale.Y)
            : (
                Vector3.TransformNormal(Vector3.UnitX, Node.ToWorld),
                Vector3.TransformNormal(Vector3.UnitY, Node.ToWorld)
            );
        list.AddQuad(Texture, Node.Position, right * half.X, up * half.Y, Uv, Tint, IsAdditive);
    }
}
