/*
 * Builds the stage card as a template: boss picture, name, details, guild tag and selection mark
 * on one tappable sprite. Layout creates the RaidMapStageItem, assigns its widget fields while
 * composing the card, and adds it to the card's node, which it returns. The item's other methods
 * then only fill these widgets and switch them on and off.
 */
namespace Mewbury.Client.Social;

public sealed partial class RaidMapStageItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/RaidStageItem";
    public const float Width = 190;
    public const float Height = 292;
    const float BossSize = 104;
    const float BossY = 86;
    const float NameY = 12;
    const float DetailsY = -80;

    /// <summary>The cleared-by guild's crest sits on the left end of its name tag.</summary>
    const float CrestOverTag = -6;

    Label gStageNameLabel = null!,
        gStagePointLabel = null!,
        gStageHPLabel = null!,
        gStageOpenRemainTimeLabel = null!,
        gClassQualificationLabel = null!,
        gLockClassQualificationLabel = null!,
        gLockGuildNameLabel = null!;
    Sprite gStageBossSprite = null!,
        gLockGuildIconSprite = null!;
    Node gPointGroupObj = null!,
        gTimeGroupObj = null!,
        gSelectObj = null!;

    /// <summary>The mark of the guild that beat the stage's boss, shown until the boss returns.</summary>
    public Node gLockGuildObj = null!;
    Button gItemBtn = null!;

    [Template(Path)]
    static Node Layout()
    {
        var item = new RaidMapStageItem();
        var points = Column(
            4,
            Row(6, Icon("sports-medal", 30), item.gStagePointLabel = Amount("0", 28)).Hug(),
            Row(6, Icon("red-heart", 28), item.gStageHPLabel = Amount("0", 26)).Hug(),
            item.gClassQualificationLabel = Paragraph(width: Width - 20, lines: 2, size: 20)
        );
        // Repeats the requirement paragraph of the points group, so that the text can still be
        // read while that group is hidden.
        var countdown = Column(
            4,
            Note(Texts.RaidOpensIn, 22),
            item.gStageOpenRemainTimeLabel = Amount("00:00", 30),
            item.gLockClassQualificationLabel = Paragraph(width: Width - 20, lines: 2, size: 20)
        );
        // The crest is held by the tag, so switching gLockGuildObj off hides both.
        var cleared = Tag(out item.gLockGuildNameLabel, Tone.Danger)
            .Holding((item.gLockGuildIconSprite = Icon("", 40)).Corner(Pivot.Left, CrestOverTag, 2));
        (item.gPointGroupObj, item.gTimeGroupObj, item.gLockGuildObj) = (points.Node, countdown.Node, cleared.Node);
        var selection = Selection();
        item.gSelectObj = selection.Node;
        // Points and countdown share the place at DetailsY, so only one of them may be active at a
        // time; the card starts with the points. The tag goes to 292 / 2 - 6 = 140, just short of
        // the top edge at 146.
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                (item.gStageBossSprite = Icon("", BossSize)).At(0, BossY),
                (item.gStageNameLabel = Heading(size: 26)).At(0, NameY),
                points.At(0, DetailsY),
                countdown.At(0, DetailsY).Hidden(),
                cleared.At(0, Height / 2 - 6).Hidden(),
                selection.Hidden()
            )
            .Tap(out item.gItemBtn, item.ItemBtnClick);
        // Caps the name at 170 of the card's 190, so that a long boss name stays inside it.
        item.gStageNameLabel.MaxWidth = Width - 20;
        return card.Node.Add(item).Node;
    }
}
