/*
 * Plays each move as a tween on the component's own node, set up and restarted at every call; Drop
 * also relies on the place remembered at creation.
 */
namespace Mewbury.Client.Characters;

/// <summary>The moves of the hotel's treasure boxes: a drop onto the floor, a shake, and the lid flying open.</summary>
public sealed class TreasureBoxMotion : Component
{
    const float DropHeight = 2;
    const float DropSeconds = 0.35f;
    const float ShakeDegrees = 8;
    const float ShakeSeconds = 0.12f;
    const float OpenScale = 1.25f;
    const float OpenSeconds = 0.3f;

    /// <summary>
    /// Drop ends here, so repeated drops cannot make the box drift.
    /// </summary>
    Vector3 rest;

    protected override void OnCreated() => rest = Node.LocalPosition;

    public void Drop()
    {
        var fall = Node.MoveTo(rest, DropSeconds);
        (fall.From, fall.Ease) = (rest + new Vector3(0, DropHeight, 0), Ease.Overshoot);
        fall.Restart();
    }

    public void Shake()
    {
        var shake = Node.TurnTo(new Vector3(0, 0, ShakeDegrees), ShakeSeconds);
        (shake.From, shake.Style) = (new Vector3(0, 0, -ShakeDegrees), TweenStyle.PingPong);
        // The ping-pong swing has no end of its own, so it is switched off after four passes, 0.12
        // * 4 = 0.48 seconds, and the box is set upright.
        After(ShakeSeconds * 4, () => (shake.Enabled, Node.LocalEuler) = (false, Vector3.Zero));
        shake.Restart();
    }

    public void Open()
    {
        var swell = Node.ScaleTo(new Vector3(OpenScale), OpenSeconds);
        (swell.From, swell.Ease) = (Vector3.One, Ease.Overshoot);
        swell.Restart();
    }
}
