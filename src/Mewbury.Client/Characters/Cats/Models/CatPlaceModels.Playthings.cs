/*
 * Builds the rest place of each decoration that a cat can play on. Plaything picks by type: simple
 * ones get only a seat mark, moving ones go through Playing, which gives a part its two clips, and
 * the spring, picnic and tower go through WithScene, which adds a hidden second cat and timed cues
 * before it calls Playing itself. These helpers change the place they receive and return the same
 * one, so calls can be chained or their result ignored.
 */
using Mewbury.Art;

namespace Mewbury.Client.Characters;

// The decorations on which cats play. A moving part has two clips: with a cat, and without.
internal static partial class CatPlaceModels
{
    /// <summary>
    /// Both names are used twice, for a clip in the part's player and for an entry in the place's
    /// animation list, and the two uses must match.
    /// </summary>
    const string WithCat = "play";
    const string Unattended = "loop";
    const float SceneSeconds = 10;
    const float ClimbSeconds = 0.6f;

    /// <summary>
    /// A type without a case of its own still gets a place, with a plain seat facing Front.
    /// </summary>
    static CatRestPlace Plaything(Node ground, eRestPlaceType type) =>
        type switch
        {
            eRestPlaceType.CHAIR => Seat(ground, (.2, .3, .05), -10),
            eRestPlaceType.SUNBED => Seat(ground, (0, .26, 0), -90),
            eRestPlaceType.CAMPFIRE => Seat(ground, (.75, .26, 0), -80),
            eRestPlaceType.KNITTING => Seat(ground, (.4, 0, .4), -115),
            eRestPlaceType.HAMMOCK => Seat(MovingPart(ground, "seat"), (-.04, -.38, 0), -90)
                .Playing(Rocking(3.4, (14, 0, 0))),
            eRestPlaceType.SWING => Swing(ground),
            eRestPlaceType.PAINT => Easel(ground),
            eRestPlaceType.CAT_WHEEL => Wheel(ground),
            eRestPlaceType.SPRING => Spring(ground),
            eRestPlaceType.PICNIC => Picnic(ground),
            eRestPlaceType.TOWER_TREE => Tower(ground),
            _ => Seat(ground, (-.28, 0, .32), Front),
        };

    /// <summary>
    /// The seat is a mark under the given parent, so a seat hung on a moving part is carried along
    /// by it, while one on the ground stays still.
    /// </summary>
    static CatRestPlace Seat(Node parent, Point at, double yaw) => new() { gDRideTrf = Mark(parent, at, yaw) };

    /// <summary>
    /// Searches under the ground's parent, so the ground must have one. If the model has no part of
    /// that name, an empty mark on the ground stands in and the clip still has a node to move.
    /// </summary>
    static Node MovingPart(Node ground, string name) => ground.Parent!.Find(name) ?? Mark(ground, 0);

    static Clip Rocking(double seconds, Point angles) => Move.Clip(WithCat, seconds, true, ("", Move.Sway(angles)));

    /// <param name="part">The part that moves; by default the one that carries the seat.</param>
    static CatRestPlace Playing(this CatRestPlace place, Clip clip, Node? part = null)
    {
        // Without a given part, the seat's parent is the one that moves, as with the hammock and
        // the swing.
        place.gSpotObjTrf = part ??= place.gDRideTrf!.Parent!;
        var player = part.GetOrAdd<ClipPlayer>();
        player.Add(clip, WithCat);
        // A part may bring its own unattended clip, which is kept. Otherwise an empty one of zero
        // length is added, so that the name listed below has a clip behind it.
        if (player[Unattended] is null)
            player.Add(new Clip(Unattended, 0));
        (place.gSpotAnimationDataList, place.gIsRestIdleAni) = ([new(WithCat), new(Unattended)], true);
        return place;
    }

    static CatRestPlace Swing(Node ground)
    {
        // The seat hangs 1.18 below the origin of the moving part, so swaying the part carries the
        // seat along an arc instead of tilting it on the spot.
        var place = Seat(MovingPart(ground, "seat"), (0, -1.18, 0), 0).Playing(Rocking(2.6, (26, 0, 0)));
        place.gSubSpotObjTrf = (CatProps.ToyBalloon with { At = (.7, .5, .3) }).Build(ground);
        return place;
    }

    static CatRestPlace Easel(Node ground)
    {
        var place = Seat(ground, (.42, 0, .44), -115);
        // The painting is the part that moves here, so the seat on the ground is not stretched
        // with it.
        place.Playing(Move.Clip(WithCat, .5, false, ("", Move.Stretches(0, .12, 0))), CatProps.Painting.Build(ground));
        Stow(place, ground, CatProps.Brush);
        return place;
    }

    static CatRestPlace Wheel(Node ground)
    {
        // The seat hangs on the ground and only the wheel turns, so the cat keeps its place while
        // it runs.
        var place = Seat(ground, (0, .25, .08), -90)
            .Playing(Move.Clip(WithCat, 1.6, true, ("", Move.Spin((0, 0, 360)))), MovingPart(ground, "wheel"));
        place.gSpriteAniList = [Flipbook(ground, "paw-prints"), Flipbook(ground, "dashing-away", "high-voltage")];
        // Both flipbooks stand at the same point above the wheel, so one of them has to start
        // hidden.
        place.gSpriteAniList[1].Node.SetActive(false);
        Effect(place.gSpriteAniList[1].Node, 0, Puffs.Twinkle.Sized(.5f));
        return place;
    }

    /// <summary>
    /// The sign and its animation share one node, so switching that node off stops both from
    /// showing.
    /// </summary>
    static SpriteAnimation Flipbook(Node ground, params string[] pictures)
    {
        var sign = Mark(ground, (0, 1.92, 0)).Add(new SpriteVisual { Size = new(0.3f), FacesCamera = true });
        return sign.Node.Add(
            new SpriteAnimation
            {
                gSpriteRenderer = sign,
                gPlayTime = 0.6f,
                gSpriteList = [.. pictures.Select(name => Assets.Load<Texture>(name)!)],
            }
        );
    }

    static CatRestPlace Spring(Node ground)
    {
        var fish = MovingPart(ground, "seat");
        var place = Seat(ground, (0, 0, .38), 180);
        (place.gWorkToolParentTrf, place.gWorkToolTrf) = (fish, Mark(fish, (0, .5, 0), -90));
        // The fish is director and stage at once: it carries the clip and is the parent of the
        // copy cat, which therefore sways with it, as does the tool mark above.
        return place.WithScene(
            fish,
            fish,
            Move.Sway((0, 0, 16), 6),
            SceneCues.At(0, scene => scene.SpringStart()),
            SceneCues.At(SceneSeconds, scene => scene.SpringFinish())
        );
    }

    static CatRestPlace Picnic(Node ground)
    {
        var hamper = (CatProps.Hamper with { At = (-.45, .03, .35) }).Build(ground);
        var place = Seat(ground, (0, .03, .1), Front);
        // The stage is the seat itself, which puts the copy cat where the visiting cat sits.
        place.WithScene(
            hamper,
            place.gDRideTrf!,
            new(),
            SceneCues.At(0, scene => scene.PicnicStart()),
            SceneCues.At(SceneSeconds, scene => scene.PicnicFinish())
        );
        // Must follow WithScene, which creates the copy cat whose right hand the basket targets;
        // before that gSubSpotObjTrf is not set.
        hamper.Add(
            new Basket
            {
                gMyBone = hamper.Child(0),
                gTargetBone = place.gSubSpotObjTrf!.FindDeep(Bones.RightHandPoint)!,
            }
        );
        return place;
    }

    static CatRestPlace Tower(Node ground)
    {
        var place = Seat(ground, (-.1, .12, .75), Front);
        // A second mark near the top of the tower, apart from the seat at its foot.
        place.gDLooipingTrf = Mark(ground, (.4, 1.88, -.35), Front);
        // With a climb of 0.6 in a scene of 10 seconds, the cues fall at 0, 0.3, 9.4 and 10. The
        // director is an empty mark of its own, so the clip runs without touching the ground node
        // that holds the copy.
        return place.WithScene(
            Mark(ground, 0),
            ground,
            new(),
            SceneCues.At(0, scene => scene.CopyLoopingCatStart(CachingStr.animAdvancedCatTowerStart)),
            SceneCues.At(ClimbSeconds / 2, scene => scene.AdvancedTowerEventCheck(eRestPlaceEventType.START_END)),
            SceneCues.At(
                SceneSeconds - ClimbSeconds,
                scene => scene.CopyLoopingCatFinish(CachingStr.animAdvancedCatTowerFinish)
            ),
            SceneCues.At(SceneSeconds, scene => scene.AdvancedTowerEventCheck(eRestPlaceEventType.FINISH_END))
        );
    }

    /// <summary>Gives a place a hidden copy cat, and a part whose clip directs its scene.</summary>
    static CatRestPlace WithScene(
        this CatRestPlace place,
        Node director,
        Node stage,
        Move move,
        params ClipEvent[] cues
    )
    {
        // Body and shadow are switched off separately from the copy's root, so activating the root
        // alone does not show them; whatever reveals the copy must switch them on as well.
        var copy = place.gSubSpotObjTrf = Assets.Instantiate(CatModels.CatPath, stage);
        copy.LocalScale = new(CatMotion.FieldScale);
        copy.FindDeep(Bones.Body)!.SetActive(false);
        copy.FindDeep(Bones.Shadow)!.SetActive(false);
        copy.SetActive(false);
        // The cues sit on the node that also gets the clip player, since Playing receives the same
        // director as its part.
        director.Add<SceneCues>();
        // The clip lasts SceneSeconds whatever the move, so cue times have to lie between 0 and
        // 10.
        return place.Playing(Move.Clip(WithCat, SceneSeconds, false, ("", move)) with { Events = cues }, director);
    }
}
