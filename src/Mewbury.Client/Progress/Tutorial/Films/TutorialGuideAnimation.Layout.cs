/*
 * Builds the node trees of seven guide films and fills the arrays that their scripts act on. Each
 * template method makes its things, lists them in the order in which the matching script numbers
 * them, and ends in Set, which stores the list and the film's type. Labels, models and ground
 * cells go into arrays of their own. A change to the order of a list, or to the place of a tray or
 * shelf, needs the same change in the script.
 */
namespace Mewbury.Client.Progress;

// The sets of the films, with the things in the order that the scripts number them.
public sealed partial class TutorialGuideAnimation
{
    const string Wheat = "m_1";
    const string Milk = "m_103";
    const string Bread = "m_301";
    const string Flour = "m_201";
    const string Egg = "m_101";
    const string Sickle = ProductionSprites.Sickle;
    const float Quick = 0.2f;
    const float Slow = 0.9f;
    const float LeftBehind = 0.4f;

    /// <summary>The pixels of one unit that a moved building's position is given in.</summary>
    const float BuildingUnit = 110;

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideo2cut")]
    Node ReapingSet() => FarmSet(e_GuideAni.GuideAni_Product, "U_crop_wheat_001", Sickle, new(-57, 187));

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideoField")]
    Node SowingSet() => FarmSet(e_GuideAni.GuideAni_Harvest, "U_farmplot_001", Wheat, new(9, 236));

    /// <summary>
    /// Both farm films run the script Farm, which puts the carried tool at the same tray position
    /// as here, (-57, 187) or (9, 236), so the two have to change together.
    /// </summary>
    Node FarmSet(e_GuideAni type, string plot, string tool, Vector2 tray)
    {
        string outcome = type == e_GuideAni.GuideAni_Product ? Wheat : "seedling";
        var plots = Prop(Icon(plot, 380).At(90, -30), Icon(plot, 380).At(-110, -150));
        var (resting, count) = (Prop(Icon(tool, 104)), Prop(Tag(out var number)));
        var (ring, held) = (
            Prop(Disc(150, LeftInTray(tool)), resting).At(tray.X, tray.Y),
            Prop(Icon(tool, 104), Hand(), count)
        );
        labelList = [number];
        // Numbers 0 to 7 are the plots, the tapping hand, the tray, the tool resting in it, the
        // carried tool, two outcomes and the count. The count hangs on the carried tool and moves
        // with it; the reaping script does not show it, so there it stays hidden.
        Widget[] things = [plots, Prop(Hand()), ring, resting, held, Floater(outcome), Floater(outcome), count];
        return Set(type, things, 0.86f, new(0, -10));
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideoBrickHouse")]
    Node GatheringSet()
    {
        var resting = Prop(Icon(Egg, 104));
        // Numbers 1 to 3 have to be the hand, the tray and the egg in it, as in FarmSet, because
        // both scripts open the tray through TapToOpenTray.
        Widget[] things =
        [
            Prop(Icon("U_henhouse_001", 420).At(0, -40)),
            Prop(Hand()),
            Prop(Disc(150, LeftInTray(Egg)), resting).At(-165, 187),
            resting,
            Prop(Icon(Egg, 104), Hand()),
        ];
        return Set(e_GuideAni.GuideAni_BrickHouse, things, 1, new(0, -10));
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideoBakery")]
    Node BakingSet()
    {
        var oven = Stage(380, 380, modelHeight: 1.4f).At(300, 0);
        var baker = Assets.Instantiate(Art.GuideArt.Bakery, oven.Node);
        baker.SetTreeLayer(Layers.UI);
        baker.GetOrAdd<CharacterScript>().modelSize = 1;
        var (slot, glow) = (Prop(Slot(170)).At(0, -120), Prop(Sprite(Skin.Selection, 170, 170)).At(0, -120));
        // Listed as models, these three are hidden by Loop at the start of a pass, so the glow
        // stays dark until the script lights it. The script picks them by their place in this
        // array.
        actModelList = [baker, slot, glow];
        Widget[] things = [Prop(Icon(Bread, 120), Hand()), Prop(Icon(Bread, 120)).At(0, -120), Floater(Flour)];
        var shelf = Disc(170, Icon(Bread, 120)).At(-454, 255);
        // The baker works in front of the bakery itself, so that the film says where the recipe goes.
        var bakery = Icon("U_bakery_001", 460).At(330, 120);
        // The slot and the glow are not among the numbered things, so they have to be handed over
        // as scenery to get into the set at all.
        return Set(e_GuideAni.GuideAni_Bakery, things, 0.85f, new(30, -50), bakery, oven, shelf, slot, glow);
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutoGuide_CowProduct")]
    Node FeedingSet()
    {
        var resting = Prop(Icon(Wheat, 104), Tag(out var stock).At(50, -50));
        // The hand is a thing of its own inside the carried wheat: it moves along with it, yet the
        // script can hide it alone before the wheat slides back.
        var trail = Prop(Hand());
        var held = Prop(Icon(Wheat, 104), Tag(out var carried).At(-50, 50), trail);
        labelList = [stock, carried];
        var sack = Spot("Sack", Disc(150, LeftInTray(Wheat)).At(0, 0), resting).At(-680, 150);
        // After the first three, each cow has two numbers: its heart is 3 + 2 * cow and its wheat
        // 4 + 2 * cow, so cow 2 has 7 and 8.
        Widget[] things =
        [
            resting,
            held,
            trail,
            .. Enumerable.Range(0, 3).SelectMany(cow => new[] { OverCow("red-heart", cow), Floater(Wheat) }),
        ];
        return Set(e_GuideAni.GuideAni_CowProduct, things, 1, new(290, 0), sack, Cows());
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideo_CowHarvest")]
    Node MilkingSet()
    {
        // The basket is 0. Each cow then has its floating milk at 1 + 2 * cow and its balloon at 2
        // + 2 * cow, the other way round from the feeding film.
        Widget[] things =
        [
            Prop(Icon("basket", 120), Hand()),
            .. Enumerable.Range(0, 3).SelectMany(cow => new[] { Floater(Milk), OverCow(Milk, cow) }),
        ];
        return Set(e_GuideAni.GuideAni_CowHarvest, things, 1, new(270, 0), Cows());
    }

    [Template(TutorialGuide.FilmFolder + "Vi_TutoVideo_Reposition")]
    Node MovingSet()
    {
        var cells = Many(8, _ => Sprite(Skin.Rounded, 82, 82).Turned(45).At(0, 0));
        var ground = Spot("Ground", [.. cells.Select(GroundCell)]).At(0, 60);
        // The script moves the outer spot and tilts its first child, the Prop, which is the one
        // that carries the tweens.
        var house = Spot("House", Prop(Icon("U_boxcottage_001", 2.5f).At(0, 0.55f)));
        var yard = Spot("Yard", house).At(0, 60);
        // Inside the yard, positions are in building units. A step of (0.55, -0.3) comes to 60.5
        // by -33 pixels, which matches the 60 by -33 between two rows of cells.
        yard.Node.LocalScale = new(BuildingUnit);
        var hold = Animated(Sprite(Skin.Ring, 150, 150).Tinted(Theme.Gold).At(0, 140), 0.8f);
        hold.FillMode = FillMode.Ring;
        var confirm = Animated(Sprite(Skin.RoundButton(Tone.Go), 84, 84).Holding(Icon(Skin.Check, 48).At(0, 2)), Quick);
        (actModelList, actGridList) = ([house], [.. cells.Select(cell => cell.Node)]);
        // Numbers 0 to 6 are the ring of the long press, the sparkles, the pressing hand, the
        // dragging hand, the confirming hand, the button and the button's holder. The button lies
        // in its holder, so it is seen only while 6 is shown too.
        Widget[] things =
        [
            hold,
            Prop(Icon("sparkles", 110)).At(200, 150),
            Prop(Hand()).At(10, 130),
            Prop(0.5f, Hand()),
            Prop(Hand()).At(121, -130),
            confirm,
            Prop(confirm).At(121, -130),
        ];
        var set = Set(e_GuideAni.GuideAni_Reposition, things, 1.3f, new(-70, -40), ground, yard);
        // Set has to run first, as it fills actObjList. The confirming hand is listed before the
        // button's holder, and this moves it to the holder's place, the last in the set.
        actObjList[4].SiblingIndex = actObjList[6].SiblingIndex;
        return set;
    }

    /// <summary>Two cells to a row, and the rows run down to the right.</summary>
    static Piece GroundCell(Sprite cell, int number)
    {
        // The integer division gives both cells of a pair the same row. Cell 0 has row and side
        // -0.5 and lies at (-60, 0), cell 1 at (0, 33), and cell 2, one row on, at (0, -33).
        var (row, side) = (number / 2 - 0.5f, number % 2 - 0.5f);
        var spot = Spot("Cell", cell).At(60 * (row + side), 33 * (side - row));
        // The holder is squashed and not the cell, so the square is turned by 45 degrees first and
        // then flattened into a diamond.
        spot.Node.LocalScale = new(1, 0.55f, 1);
        return spot;
    }

    Widget Cows()
    {
        var stalls = Many(3, cow => Stage(230, 240, modelHeight: 0.62f).At(CowX(cow), -90));
        // The models keep the order of the stalls, so actModelList[cow] stands at CowX(cow).
        actModelList = [.. stalls.Select(stall => Assets.Instantiate(Art.GuideArt.Cow, stall.Node))];
        Array.ForEach(actModelList, cow => cow.SetTreeLayer(Layers.UI));
        return Spot("Cows", stalls);
    }

    /// <summary>The things that lie in no other thing go on top of the scenery.</summary>
    Node Set(e_GuideAni type, Widget[] things, float scale, Vector2 shift, params Piece[] scenery)
    {
        (playGuideType, actObjList) = (type, [.. things.Select(thing => thing.Node)]);
        // A thing that lies in another already has a parent and comes along with it, so only the
        // parentless ones are added here.
        var set = Spot("Set", [.. scenery, things.Where(thing => thing.Node.Parent is null).ToArray()]).Node;
        (set.LocalScale, set.LocalPosition) = (new(scale), new(shift, 0));
        return set;
    }

    static Sprite Hand() => FingerLooks.Hand();

    /// <summary>The faint picture that stays in a tray while its thing is carried off, so the tray never looks bare.</summary>
    static Sprite LeftInTray(string icon) => Icon(icon, 104).Tinted(Color.White.WithAlpha(LeftBehind));

    static Widget Floater(string icon) => Prop(Slow, Icon(icon, 96));

    static Widget OverCow(string icon, int cow) => Prop(Balloon(104, Icon(icon, 68))).At(CowX(cow), 90);

    static Widget Prop(params Piece[] items) => Prop(Quick, items);

    static Widget Prop(float seconds, params Piece[] items) => Animated(Stack(items).Named("Prop").At(0, 0), seconds);

    /// <summary>
    /// Each thing gets all six tweens, because Start silently skips a node that lacks the one asked
    /// for. The given seconds pace moving, fading and filling, while scale, rotation and colour
    /// take Quick; these lengths hold until a script passes its own.
    /// </summary>
    static T Animated<T>(T thing, float seconds)
        where T : Widget =>
        thing
            .WithTween(out PositionTween _, seconds)
            .WithTween(out ScaleTween _, Quick)
            .WithTween(out RotationTween _, Quick)
            .WithTween(out AlphaTween _, seconds)
            .WithTween(out ColorTween _, Quick)
            .WithTween(out FillTween _, seconds);
}
