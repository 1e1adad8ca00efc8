namespace Mewbury.Client.Characters;

/// <summary>The straight walks and turns that cats and their places share.</summary>
internal static class CatMotion
{
    /// <summary>
    /// The scale of a cat in the town: at the town's usual zoom a cat stands about half as tall as a box cottage to its
    /// ridge.
    /// </summary>
    public const float FieldScale = 1.8f;

    const float StrollSpeed = 2;
    const float CloseEnough = 0.05f;

    public static void StepTowards(this Node node, Vector3 target, float speed) =>
        node.Position = Maths.MoveTowards(node.Position, target, speed * Clock.Delta);

    public static bool IsNear(this Node node, Vector3 point, float distance) =>
        Vector3.Distance(node.Position, point) < distance;

    /// <summary>Turns at once towards a point, staying upright.</summary>
    public static void Face(this Node node, Vector3 point) => node.LookAt(point.WithY(node.Position.Y));

    /// <summary>Takes the position and heading of a mark, which may be part of a mirrored building.</summary>
    public static void StandOn(this Node node, Node mark)
    {
        node.Position = mark.Position;
        node.Rotation = Rotations.Look(Vector3.TransformNormal(Vector3.UnitZ, mark.ToWorld));
    }

    public static void HangOn(this Node node, Node? parent, Vector3 position = default, Vector3 euler = default)
    {
        node.SetParent(parent);
        (node.LocalPosition, node.LocalEuler) = (position, euler);
    }

    /// <summary>Faces a point and walks straight onto it.</summary>
    public static IEnumerator StrollTo(this Node node, Vector3 target, float speed = StrollSpeed)
    {
        node.Face(target);
        while (!node.IsNear(target, CloseEnough))
        {
            node.StepTowards(target, speed);
            yield return null;
        }
        node.Position = target;
    }

    /// <summary>Plays or stops an effect with all its layers.</summary>
    public static void Switch(this ParticleEmitter? effect, bool on)
    {
        foreach (var layer in effect.OrNull()?.Node.AllInChildren<ParticleEmitter>() ?? [])
            if (on)
                layer.Play();
            else
                layer.Stop();
    }

    public static void Restart(this Component owner, ref Routine? routine, IEnumerator steps) =>
        ExtraUtil.s_StartRoutine(owner, ref routine, steps);
}
