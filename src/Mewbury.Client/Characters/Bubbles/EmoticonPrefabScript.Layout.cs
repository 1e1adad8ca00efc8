/*
 * Builds the balloon's node tree and fills the fields that the rest of the class works on. The
 * balloon body holds the background, the item picture, the icon with its dots and the check mark,
 * while the touch area sits beside the body under the root. Tweens are only configured here;
 * Animate and StartPeriod choose which of them run.
 */
namespace Mewbury.Client.Characters;

public sealed partial class EmoticonPrefabScript
{
    const float IconSize = 68;
    const float RockSeconds = 0.8f;

    public Sprite actionBGSprite = null!;
    public Picture actionBGTexture = null!;

    /// <summary>The icon, and then the three dots.</summary>
    public Sprite[] actionSprite = null!;
    public Picture actionTexture = null!;
    public Sprite checkTexture = null!;
    HitArea touchCollider = null!;
    RotationTween parentTween = null!;
    Node body = null!;
    Node itemHolder = null!;
    Node iconHolder = null!;

    [Template(Path)]
    Node Layout()
    {
        // The order matters: index 0 is the icon, and the slices from 1 onward are taken as the
        // dots.
        actionSprite = [Lively(Icon(size: IconSize)).At(0, 7), .. Many(3, Dot)];
        var root = Spot(
            "EmoticonPrefab",
            body = Spot(
                    "Body",
                    Stack(
                            actionBGSprite = Sprite(
                                Emoticons.BalloonPrefix + 1,
                                Emoticons.BalloonSize.X,
                                Emoticons.BalloonSize.Y
                            ),
                            actionBGTexture = Picture(gCatGiftBalloonBGWidth, gCatGiftBalloonBGHeight).Hidden()
                        )
                        .At(0, 0),
                    itemHolder = Spot("Item", actionTexture = Lively(Picture(104)).At(0, 4)).At(0, 7),
                    iconHolder = Spot("Icon", actionSprite),
                    checkTexture = Icon(Skin.Check, 44).Tinted(Theme.Good).At(38, -22).Hidden()
                )
                .At(0, 90),
            Box(130, 150).Named("EmoticonTouch").At(0, 70).With(out touchCollider).With(out EmoticonTouch _)
        );
        // Taps stay off until SetClickCallBack gives them something to do.
        touchCollider.Enabled = false;
        Swing(root.WithTween(out parentTween, 0.25f).Node.Require<RotationTween>(), 8);
        return root;
    }

    /// <summary>
    /// Animate requires both a scale and a rotation tween on the graphic it is given, so the icon
    /// and the item picture must pass through here.
    /// </summary>
    static T Lively<T>(T icon)
        where T : Widget
    {
        icon.WithTween(out ScaleTween throb, 0.45f).WithTween(out RotationTween rock, RockSeconds);
        (throb.To, throb.Style, throb.Ease) = (new(1.15f), TweenStyle.PingPong, Ease.InOut);
        Swing(rock, 12);
        return icon;
    }

    static void Swing(RotationTween tween, float degrees) =>
        (tween.From, tween.To, tween.Style, tween.Ease) = (
            new(0, 0, -degrees),
            new(0, 0, degrees),
            TweenStyle.PingPong,
            Ease.InOut
        );

    /// <summary>
    /// Place 1 is the centre. Each further place lies 26 to the right and pops 0.3 seconds later,
    /// so place 2 lies at 26 and waits 0.6 seconds.
    /// </summary>
    static Sprite Dot(int place)
    {
        var dot = Icon(Skin.Circle, 18)
            .Tinted(Theme.Wood)
            .At(26 * (place - 1), 4)
            .WithTween(out ScaleTween pop)
            .Hidden();
        (pop.From, pop.Delay, pop.Ease) = (Vector3.Zero, 0.3f * place, Ease.Overshoot);
        return dot;
    }
}
