/*
 * Gives nodes one-line calls that start a tween towards a target, all through Begin, which sets up
 * the node's tween of the right kind and returns it, already running, for the caller to adjust.
 */
namespace Mewbury.Widgets;

/// <summary>Starts a tween from what a node has now, reusing the node's tween of that kind.</summary>
public static class Tweening
{
    public static AlphaTween FadeTo(this Node node, float alpha, float seconds) =>
        Begin<AlphaTween, float>(node, alpha, seconds);

    public static ScaleTween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Begin<ScaleTween, Vector3>(node, scale, seconds);

    public static PositionTween MoveTo(this Node node, Vector3 localPosition, float seconds) =>
        Begin<PositionTween, Vector3>(node, localPosition, seconds);

    public static RotationTween TurnTo(this Node node, Vector3 euler, float seconds) =>
        Begin<RotationTween, Vector3>(node, euler, seconds);

    public static ColorTween TintTo(this Node node, Color colour, float seconds) =>
        Begin<ColorTween, Color>(node, colour, seconds);

    public static WidthTween WidenTo(this Node node, float width, float seconds) =>
        Begin<WidthTween, float>(node, width, seconds);

    public static FillTween FillTo(this Node node, float fill, float seconds) =>
        Begin<FillTween, float>(node, fill, seconds);

    static TTween Begin<TTween, TValue>(Node node, TValue to, float seconds)
        where TTween : Tween<TValue>, new()
        where TValue : struct
    {
        // A second call on a node takes over its running tween of that kind and drops the earlier
        // Finished without calling it. Ease and Curve keep what they were last given.
        var tween = node.GetOrAdd<TTween>();
        (tween.From, tween.To, tween.Duration) = (tween.Value, to, seconds);
        (tween.Style, tween.Delay, tween.Finished) = (TweenStyle.Once, 0, null);
        // Must follow the setting of From, because Restart at once applies the tween's start to
        // the node.
        tween.Restart();
        return tween;
    }
}
