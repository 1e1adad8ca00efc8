namespace Mewbury.Art;

/// <summary>
/// Keeps a part hanging plumb from its origin whatever turns its parent, as a lantern hangs from its handle: its own +Z,
/// which is down while its parent is at rest, stays straight down, and it turns about the upright with its parent.
/// </summary>
public sealed class Hanging : Component
{
    Quaternion held;

    protected override void OnCreated() => held = Node.LocalRotation;

    protected override void OnLateUpdate()
    {
        Node.LocalRotation = held;
        Node.Rotation = Rotations.FromTo(Node.Forward, -Vector3.UnitY) * Node.Rotation;
    }
}
