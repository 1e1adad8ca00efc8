namespace Mewbury.Engine;

/// <summary>Decides what a camera draws, and in which order.</summary>
public interface IComposer
{
    void Compose(Camera camera, DrawList list);
}

/// <summary>Looks along its node's +Z. Cameras draw from the lowest depth to the highest.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    public static IReadOnlyList<Camera> All => Register<Camera>.Current.Members;

    /// <summary>The running camera whose node is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Register<Camera>.Current.Members.Find(static camera => camera.Node.Tag == MainTag);

    public float Depth { get; set; }
    public int LayerMask { get; set; } = Layers.All;
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    /// <summary>Painted first; without one, the camera draws over the cameras before it.</summary>
    public Color? Background { get; set; }

    /// <summary>Drawn into in place of the window. Only the graphics card's copy changes, not its pixels.</summary>
    public Texture? Target { get; set; }

    /// <summary>Without one, the camera draws the visuals that it sees: solids first, then the rest from far to near.</summary>
    public IComposer? Composer { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to -1..1 on each axis: x right, y up, z away.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation))
        * Projection();

    /// <summary>X and y run from 0 to 1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Inverse(Node.Rotation).Turn(point - Node.Position);
        return new(local.XY() / HalfViewAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Turn(new((point.XY() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z));

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    public Vector3 ScreenToWorld(Vector2 pixel) => ScreenToWorld(new Vector3(pixel, 0));

    public Ray RayThrough(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new(origin, IsOrthographic ? Node.Forward : (origin - Node.Position).Normalized());
    }

    private protected override void OnRunningChanged() => Register<Camera>.Current.Update(this);

    Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? Size : distance * MathF.Tan(FieldOfView * Maths.ToRadians / 2));

    Matrix4x4 Projection()
    {
        var half = HalfViewAt(1);
        var span = Far - Near;
        var projection = Matrix4x4.CreateScale(1 / half.X, 1 / half.Y, (IsOrthographic ? 2 : Far + Near) / span);
        projection.M43 = -(IsOrthographic ? Far + Near : 2 * Far * Near) / span;
        if (!IsOrthographic)
            (projection.M34, projection.M44) = (1, 0);
        return projection;
    }
}
