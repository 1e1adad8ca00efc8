/*
 * Builds the results panel: a row of five slots, the title, the ceiling counter, the two buttons
 * and the hidden showcase of a cat or costume. Build fills the component's fields while it creates
 * the widgets and adds the component to its node at the end. Slot and Showcase each fill a data
 * holder with the parts that the reveal coroutines later switch, move and fade. A holder's Set has
 * to run once, after its star node is assigned, because it copies that node's children into
 * gradeList.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelGachaResult
{
    const int Slots = 5;
    /// <summary>
    /// With slots 240 wide this leaves a gap of 24 between neighbours.
    /// </summary>
    const float SlotSpacing = 264;
    const float SlotY = 40;
    const float SlotWidth = 240;
    const float SlotHeight = 330;
    /// <summary>
    /// The number of star nodes made for each slot and for the showcase; a grade above it would
    /// have no nodes for its further stars.
    /// </summary>
    const int MostStars = 6;
    const float StarSize = 36;
    const float ShowcaseStarSize = 70;
    const float WiggleDegrees = 12;

    /// <summary>The showcase's stars, model, name and rarity stand between the results' title and their buttons.</summary>
    const float ShowcaseModelY = 90;
    /// <summary>
    /// The height of the stars' holder; the coroutine moves the stars themselves relative to it.
    /// </summary>
    const float ShowcaseStarsY = 300;
    const float ShowcaseNameY = -205;
    /// <summary>
    /// Measured downwards from the name, so the rarity stands at -205 - 70 = -275.
    /// </summary>
    const float ShowcaseRarityDrop = 70;

    public Label gDuplicateLabel = null!;
    public Label gTitleLabel = null!;
    public Node gGachaCeilingObj = null!;
    public Label gGachaCeilingCountLabel = null!;

    /// <summary>The results' panel, which lies inside the production.</summary>
    public static UIPanelGachaResult Build(UIPanelGachaProduction production)
    {
        var result = new UIPanelGachaResult { gProductionPanel = production };
        // Looked up once here; SetButton reuses the text for each later draw.
        result.ONE_MORE_LANGUAGE = Lang.Text(Texts.DrawAgainOne);
        result.gDisplayObjList = [.. Enumerable.Range(0, Slots).Select(_ => Slot())];
        // Set appends to gradeList, so a second call on the same slot would list its stars twice.
        result.gDisplayObjList.ForEach(slot => slot.Set());
        // Runs parallel to gDisplayObjList. The slots are not placed while the panel is built:
        // RevealSlot moves each one to its entry here, or to the middle entry for a single result.
        result.gDisplayPosList =
        [
            .. Enumerable.Range(0, Slots).Select(i => new Vector3(OffsetInRow(i, Slots, SlotSpacing), SlotY, 0)),
        ];
        result.dOduzCenterPos = new Vector3(0, 0, 0);
        var close = Button(Texts.DrawClose, Tone.Plain, result.OnClickClose).Sized(300, 124);
        result.gCloseButton.button = close;
        var again = GachaKit.DrawButton(Tone.Go, result.gOneMoreButton);
        // The same place that the close button is given below, beside the draw-again button. The
        // second position centres it for a draw by advertisement, when the other button is hidden.
        result.gCloseBtnOriginPos = new Vector3(-200, -380, 0);
        result.gCloseBtnMovePos = new Vector3(0, -380, 0);
        result.gTitleLabel = Title(Texts.DrawResults, 64);
        result.gDuplicateLabel = Outlined(Texts.OwnedCatsBroughtTreats, 32);
        // The row's node is kept so that the number and its caption are shown and hidden together.
        result.gGachaCeilingObj = Row(
            8,
            result.gGachaCeilingCountLabel = Lettering(size: 40),
            Outlined(Texts.DrawsToAPrize, 30)
        ).Node;
        var node = Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                result.gTitleLabel.At(0, 380),
                result.gGachaCeilingObj.Require<Widget>().At(0, 300),
                Spot("Slots", [.. result.gDisplayObjList.Select(slot => slot.mObj)]).At(0, 0),
                result.gDuplicateLabel.At(0, -250),
                close.At(-200, -380),
                again.At(200, -380),
                result.Showcase()
            )
            .Named("GachaResult")
            .At(0, 0)
            .Hidden()
            .Node;
        return node.Add(result);
    }

    /// <summary>
    /// Makes one result card with its marks and sparkles; the sparkles start hidden, and
    /// PrepareSlots resets the card before each draw.
    /// </summary>
    static sDisplayData Slot()
    {
        var slot = new sDisplayData
        {
            sprite = Sprite("", SlotWidth, SlotHeight),
            roundBackSpr = Sprite("", SlotWidth - 30, SlotWidth - 30),
            tex = Picture(170),
            nameLabel = Heading(size: 30),
            mtrlCountLabel = Lettering(size: 44),
        };
        var stars = GachaKit.Stars(MostStars, StarSize);
        slot.gradeTrf = stars.Node;
        var newMark = Tag(Texts.NewResult, Tone.Danger);
        // Swings the mark between -12 and 12 degrees; OnOffNewMark switches the tween on and off
        // together with the mark.
        var wiggle = newMark.Node.Add<RotationTween>();
        (wiggle.From, wiggle.To, wiggle.Duration, wiggle.Style) = (
            new(0, 0, -WiggleDegrees),
            new(0, 0, WiggleDegrees),
            0.2f,
            TweenStyle.PingPong
        );
        newMark.Node.Add<MtrlShopIconAction>().rotaionLocalChk = true;
        slot.newMark = newMark.Node;
        // Covers the picture when the result is pieces of a cat. RevealSlot also reads whether it
        // is active to learn that the player had the cat already, so nothing else should show it.
        slot.frontObj = Veil(Icon("m_701", 90), slot.mtrlCountLabel).Node;
        slot.recipeObj = Tag(Texts.NewLook, Tone.Gem).Node;
        slot.ceilingResultObj = Tag(Texts.GuestGuaranteed, Tone.Warm).Node;
        (slot.normalParticleObj, slot.rareParticleObj, slot.legendParticleObj) = (
            Glow(Theme.White),
            Glow(Theme.Sky),
            Shine(SlotWidth * 1.4f).Tinted(Theme.Gold.WithAlpha(0.8f)).Hidden().Node
        );
        var body = slot.sprite.Holding(
            slot.normalParticleObj.Require<Widget>(),
            slot.rareParticleObj.Require<Widget>(),
            slot.legendParticleObj.Require<Widget>(),
            slot.roundBackSpr.At(0, 30),
            slot.tex.At(0, 40),
            stars.At(0, -80),
            slot.nameLabel.Sized(SlotWidth - 20, 70).At(0, -130),
            slot.frontObj.Require<Widget>(),
            slot.ceilingResultObj.Require<Widget>().Corner(Pivot.Bottom, 0, -20),
            newMark.Corner(Pivot.TopLeft, -10, 10),
            slot.recipeObj.Require<Widget>().Corner(Pivot.TopRight, 10, 10)
        );
        // The card's frame is the root of the slot: its widget is faded through mPanel and its
        // node is moved through mObj.
        slot.mPanel = body;
        slot.mObj = body.Node;
        return slot;
    }

    /// <summary>
    /// At 312 by 396 it is larger than the 240 by 330 card, so the light shows around the edges.
    /// </summary>
    static Node Glow(Color colour) =>
        Sprite(Skin.Glow, SlotWidth * 1.3f, SlotHeight * 1.2f).Tinted(colour.WithAlpha(0.8f)).Hidden().Node;

    /// <summary>
    /// Fills gLegandaryData and returns the hidden node that Build lays over the results.
    /// </summary>
    Node Showcase()
    {
        var data = gLegandaryData;
        data.nameLabel = Title(size: 72);
        data.rareLabel = Outlined(size: 44);
        data.particleObj = Shine(900).Tinted(Theme.Gold.WithAlpha(0.6f)).Hidden().Node;
        data.acceTex = Picture(360);
        // This is the inner node that takes the model; the widget to be placed is on its parent,
        // which is why the parent is fetched below.
        data.catTrf = Stage(520, 560, modelHeight: 0.8f).Node;
        var stars = Spot("Stars", Many(MostStars, _ => Icon(Skin.Star, ShowcaseStarSize)));
        data.gradeTrf = stars.Node;
        // Must come before the loop, since gradeList is empty until then and no star would get its
        // tweens.
        data.Set();
        // Adds one tween per star to each list in the order of gradeList, because StartTween uses
        // a single index for the star and its three tweens.
        foreach (var star in data.gradeList)
        {
            data.listTwStarAlpha.Add(GachaKit.FadeIn(star, 0.2f));
            data.listTwStarRot.Add(Turn(star));
            data.listTwStarScale.Add(GachaKit.PopIn(star, 1.8f));
        }
        (data.twHeroNameAlpha, data.twHeroNameScale) = (
            GachaKit.FadeIn(data.nameLabel.Node),
            GachaKit.PopIn(data.nameLabel.Node, 1.8f)
        );
        (data.twHeroRareAlpha, data.twHeroRareScale) = (
            GachaKit.FadeIn(data.rareLabel.Node),
            GachaKit.PopIn(data.rareLabel.Node, 1.8f)
        );
        var node = Box(
                UiRoot.DesignSize.X,
                UiRoot.DesignSize.Y,
                Dusk(),
                data.particleObj.Require<Widget>(),
                data.catTrf.Parent!.Require<Widget>().At(0, ShowcaseModelY),
                data.acceTex.At(0, ShowcaseModelY),
                data.nameLabel.At(0, ShowcaseNameY),
                data.rareLabel.At(0, ShowcaseNameY - ShowcaseRarityDrop),
                stars.At(0, ShowcaseStarsY)
            )
            .Named("Showcase")
            .At(0, 0)
            .Hidden()
            .Node;
        // Open and Off switch this node, so it must be set before the first draw's results are
        // opened.
        data.mObj = node;
        return node;
    }

    /// <summary>
    /// A quarter turn back to upright, left disabled until StartTween restarts it.
    /// </summary>
    static Tween Turn(Node node)
    {
        var turn = node.TurnTo(Vector3.Zero, 0.35f);
        (turn.From, turn.Enabled) = (new Vector3(0, 0, 90), false);
        return turn;
    }
}
