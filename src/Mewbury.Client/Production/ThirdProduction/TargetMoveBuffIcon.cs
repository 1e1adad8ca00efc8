/*
 * Flies one icon to a target node, reports the given value and destroys its own node. Set
 * OnFinished before the flight ends, or the arrival goes unreported.
 */
namespace Mewbury.Client.Production;

/// <summary>A buff's icon on its straight way to a slot.</summary>
public sealed class TargetMoveBuffIcon : Component
{
    public const string Path = PanelNames.SharedFolder + "MoveTargetBuffIcon";

    public Qz_IntDelegate? OnFinished;
    public Sprite sprite = null!;

    public void StartTargetMoveBuffIcon(
        string spriteName,
        Vector3 startPos,
        Node target,
        float duration,
        int returnValue
    )
    {
        sprite.SpriteName = spriteName;
        Run(Fly());

        IEnumerator Fly()
        {
            // The target's position is read anew each frame, so a moving slot is still hit. If the
            // target disappears, the flight ends without a report.
            for (float flown = 0; flown < duration && target.Exists(); flown += Clock.Delta)
            {
                Node.Position = Vector3.Lerp(startPos, target.Position, flown / duration);
                yield return null;
            }
            if (target.Exists())
                OnFinished?.Invoke(returnValue);
            Node.Destroy();
        }
    }

    [Template(Path)]
    Node Layout() => sprite = Icon(size: 42);
}
