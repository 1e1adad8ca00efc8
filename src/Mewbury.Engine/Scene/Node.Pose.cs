/*
 * Holds a node's position, rotation and scale relative to its parent, and derives its world pose
 * from them. Setters go through Change, which marks the node and all below it as moved; the matrix
 * is rebuilt only when ToWorld or PoseVersion is next read. Rotation and WorldScale do not use the
 * matrix but walk up the parents on each read.
 */
namespace Mewbury.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 toWorld;
    /// <summary>
    /// While this is set, it is set on all descendants too. A new node starts with it set, as its
    /// matrix has not been computed.
    /// </summary>
    bool moved = true;
    int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // If the parent's matrix has no inverse, as with a scale of 0 on one axis, PointToLocal
        // gives zero and the node lands on the parent's origin.
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Takes the parent's turn off first: under a parent turned 90 degrees about Y, a world
        // turn of 120 about Y is stored as 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned node has a stretched parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            // One zero axis above leaves the whole scale as it was, since dividing by it would
            // give infinity or NaN. Otherwise a wanted 6 under a parent's 2 is stored as 3.
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 ToParent
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale);
            if (!localRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(localRotation);
            // Set last, so that the node's own scale and rotation do not alter its offset.
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
                RecomputeMatrix();
            // Refers to the field itself, so a caller that needs the present value later must copy
            // it.
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the world pose does, so that what is derived from the pose can be kept.</summary>
    public int PoseVersion
    {
        get
        {
            if (moved)
                RecomputeMatrix();
            return poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>A node that is scaled to nothing has every point at its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        // A point at the node's own position gives no direction to look in.
        if (point != Position)
            Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(degrees));

    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value keeps the cached matrices and pose versions of the whole subtree.
        if (part.Equals(value))
            return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // The nodes below are already marked, so the walk can stop here.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void RecomputeMatrix()
    {
        // With row vectors the left matrix applies first: into the parent's space, then the world.
        // Reading Parent.ToWorld also brings the ancestors up to date.
        toWorld = Parent is null ? ToParent : ToParent * Parent.ToWorld;
        moved = false;
        // Counts rebuilds, not changes: three setters between two reads raise it by one.
        poseVersion++;
    }
}
