/*
 * Builds the balloon's node tree and fills the fields that the rest of the class works on. Layout
 * makes one root with three hidden groups, for a normal item, an animal's item and a friend's
 * photo, and puts a rocking tween on the root. Rock later switches that tween on and off, while
 * Follow shows one group.
 */
namespace Mewbury.Client.Town;

public sealed partial class ItemBalloonUnit
{
    /// <summary>
    /// The tilt to either side of upright, so a full swing covers 18 degrees, from -9 to 9.
    /// </summary>
    const float RockDegrees = 9;

    public Node balloonGroup = null!;
    public Picture itemBalloon = null!;
    public Sprite itemBalloonBack = null!;
    public Node animalBalloonGroup = null!;
    public Picture animalItemTexture = null!;
    public Widget animalItemWidget = null!;
    public AlphaTween animalItemTweenAlpha = null!;
    public Picture friendHelpPhoto = null!;
    public Node friendHelpPhotoObj = null!;
    public RotationTween parentTween = null!;

    [Template(UnitHud.IconBalloon)]
    Node Layout()
    {
        // The tween is taken from the same widget that becomes the root's second child, so
        // animalItemWidget and animalBalloonGroup stand for one group.
        animalItemWidget = Spot("Animal", Bubble(animalItemTexture = Picture(72)))
            .At(0, -60)
            .WithTween(out animalItemTweenAlpha);
        // The groups are read back by position just below, so their order here must stay normal 0,
        // animal 1, friend 2.
        Node root = Spot(
                UnitHud.IconBalloon,
                Spot("Normal", itemBalloonBack = Bubble(), (itemBalloon = Picture(72)).At(0, Middle)).Hidden(),
                animalItemWidget.Hidden(),
                Spot("Friend", Bubble(friendHelpPhoto = Picture(92))).Hidden()
            )
            .WithTween(out parentTween, 0.16f);
        (balloonGroup, animalBalloonGroup, friendHelpPhotoObj) = (root.Child(0), root.Child(1), root.Child(2));
        (parentTween.From, parentTween.To, parentTween.Style) = (
            new(0, 0, -RockDegrees),
            new(0, 0, RockDegrees),
            TweenStyle.PingPong
        );
        return root;
    }

    /// <summary>
    /// Gives each group its own BalloonTouch, as the groups do not share a sprite; the component is
    /// discarded here because nothing in Layout needs it again.
    /// </summary>
    static Sprite Bubble(params Piece[] items) =>
        Balloon(TownBalloon, items).TakingTail().With(out BalloonTouch _).At(0, Middle);
}
