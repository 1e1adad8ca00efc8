/*
 * Builds the cell for one cat of the party row and fills the fields that the cell's logic later
 * writes to. Stars, rest veil and chosen mark are all created up front and then only shown, hidden
 * or moved, because a cell is reused for many cats.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildRaidEnterCharacter
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRaidEnterCharacter";
    public const int Size = 213;
    const float CardWidth = 200;
    const float CardHeight = 248;

    /// <summary>Where the cat's picture stands over the middle of the card, and the stars under it.</summary>
    const float PictureY = 32;
    /// <summary>
    /// Height of the stars' holder only. SetHeroGradePos sets each star gGradeStarYPos above it, so
    /// both values decide where the stars end up.
    /// </summary>
    const float StarsY = -8;
    const int Stars = CatRules.TopGrade;

    Picture gCharTex = null!;
    Node gCheckObj = null!,
        gCoolTimeObj = null!,
        gGradeStarTrf = null!;
    Label gCoolTimeLabel = null!,
        gReduceTimeLabel = null!,
        gAttackPointLabel = null!;
    Sprite gGradeSpr = null!,
        gGradeLightSpr = null!,
        gReduceTimeSprite = null!;
    Button gItemBtn = null!;

    [Template(Path)]
    static Node Layout()
    {
        var cell = new GuildRaidEnterCharacter();
        var stars = Spot("Stars");
        cell.gGradeStarTrf = stars.Node;
        // One node for each possible grade, left without a position here, since SetHeroGradePos
        // spaces them for the cat's grade.
        cell.gGradeStarTrfList = [.. Many(Stars, _ => Icon("star", 24).Node)];
        cell.gGradeStarTrfList.ForEach(star => star.SetParent(stars.Node));
        // The countdown label sits inside the veil, so hiding the veil hides the time as well.
        var cool = Veil(
            Column(0, Note(Texts.RaidResting, 24).Tinted(Theme.White), cell.gCoolTimeLabel = Outlined("00:00", 34))
        );
        var check = ChosenMark();
        (cell.gCoolTimeObj, cell.gCheckObj) = (cool.Node, check.Node);
        var card = Sprite(Skin.Card, CardWidth, CardHeight)
            .Holding(
                (cell.gGradeSpr = Sprite(Skin.Disc, 170, 170)).At(0, PictureY),
                (cell.gGradeLightSpr = Sprite(Skin.Glow, 150, 150)).At(0, PictureY),
                (cell.gCharTex = Picture(160)).At(0, PictureY),
                stars.At(0, StarsY),
                Row(4, Icon("crossed-swords", 30), cell.gAttackPointLabel = Amount("0", 28)).Hug().At(0, -58),
                Row(2, cell.gReduceTimeSprite = Icon("icon_clock_disable", 26), cell.gReduceTimeLabel = Note("", 22))
                    .Hug()
                    .At(0, -92),
                cool.Hidden(),
                check.Hidden()
            )
            .Tap(out cell.gItemBtn, cell.ItemClick);
        // GuildRaidEnterWrap looks for the tooltip on the cell's own node to set its callback and
        // cat, so it has to sit beside the cell component.
        card.Node.Add<LongPressToolTip>();
        return card.Node.Add(cell).Node;
    }
}
