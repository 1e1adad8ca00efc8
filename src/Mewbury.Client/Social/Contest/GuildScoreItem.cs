/*
 * Draws one guild member's line in the score list. Build lays out the empty card and returns the
 * item attached to it, Init blanks it, and SetItem writes a member's data over whatever the card
 * showed before. The grade takes a separate path through ShowGrade, which picks both the text and
 * the mark beside the name. Words are kept as text numbers and looked up when a row is set.
 */
namespace Mewbury.Client.Social;

/// <summary>One member's row of the score list: name, grade, level, medals, missions cleared and given up.</summary>
public sealed class GuildScoreItem : Element
{
    public const float Width = 1000;
    public const string gGuildMasterSpriteStr = ContestArt.Master;
    public const string gGuildSubMasterSpriteStr = ContestArt.ViceMaster;
    /// <summary>
    /// These are the grade numbers found in the member data. They do not match positions in
    /// gMemberGradeLocalNumList.
    /// </summary>
    const int Member = 0;
    const int Master = 1;
    const int ViceMaster = 2;

    public Label gMemberNameLabel = null!;
    public Sprite gMasterSprite = null!;
    public Label gMemberGradeLabel = null!;
    /// <summary>
    /// Ordered master, vice master, member, so grade 1 reads entry 0, grade 2 entry 1 and grade 0
    /// entry 2. Reordering the list means changing ShowGrade too.
    /// </summary>
    public List<int> gMemberGradeLocalNumList =
    [
        Texts.ContestGradeMaster,
        Texts.ContestGradeViceMaster,
        Texts.ContestGradeMember,
    ];
    public Label gMemberLVLabel = null!,
        gMemberScoreLabel = null!,
        gMemberMissionLabel = null!;
    public int gMemberMissionLocalNum = Texts.ContestCleared;
    public Label gMemberGiveUpLabel = null!;
    public int gMemberGiveUpLocalNum = Texts.ContestGivenUp;

    public static GuildScoreItem Build()
    {
        var item = new GuildScoreItem();
        var row = Card(
                Row(
                    14,
                    Box(56, 56, item.gMasterSprite = Icon("", 52).Hidden()),
                    Column(
                        0,
                        item.gMemberNameLabel = Heading("", 32).Sized(300, 42).Left(),
                        Row(10, item.gMemberLVLabel = Note("", 26), item.gMemberGradeLabel = Note("", 26)).Left()
                    ),
                    item.gMemberMissionLabel = Text("", 28).Sized(230, 40),
                    item.gMemberGiveUpLabel = Text("", 28).Sized(180, 40),
                    Icon(ContestArt.Medal, 40),
                    item.gMemberScoreLabel = Amount("", 32).Sized(100, 42).Left()
                )
            )
            .Sized(Width, 100)
            .Named("GuildScoreItem");
        return row.Node.Add(item);
    }

    /// <summary>
    /// Blanks the texts and hides the mark, but leaves the medal icon, which is the same for every
    /// row.
    /// </summary>
    public void Init()
    {
        foreach (
            var label in (Label[])
                [
                    gMemberNameLabel,
                    gMemberGradeLabel,
                    gMemberLVLabel,
                    gMemberScoreLabel,
                    gMemberMissionLabel,
                    gMemberGiveUpLabel,
                ]
        )
            label.Text = "";
        gMasterSprite.SetActive(false);
    }

    public void SetItem(s_GuildMemberScoreData row)
    {
        gMemberNameLabel.Text = row.name;
        ShowGrade(row.grade);
        // Three cleared out of a limit of five reads as the localized word followed by 3/5.
        gMemberMissionLabel.Text = $"{Lang.Text(gMemberMissionLocalNum)} {row.successMission}/{row.maxMission}";
        gMemberGiveUpLabel.Text = $"{Lang.Text(gMemberGiveUpLocalNum)} {row.giveUp}";
        gMemberLVLabel.Text = Lang.Text(Texts.LevelShort, row.lv);
        gMemberScoreLabel.Text = Numerals.Grouped(row.score);
    }

    void ShowGrade(int grade)
    {
        switch (grade)
        {
            case Member:
                gMasterSprite.SetActive(false);
                gMemberGradeLabel.Text = Lang.Text(gMemberGradeLocalNumList[2]);
                break;
            case ViceMaster:
                ShowMark(gGuildSubMasterSpriteStr);
                gMemberGradeLabel.Text = Lang.Text(gMemberGradeLocalNumList[1]);
                break;
            case Master:
                ShowMark(gGuildMasterSpriteStr);
                gMemberGradeLabel.Text = Lang.Text(gMemberGradeLocalNumList[0]);
                break;
            // A grade outside 0 to 2 is logged and named as unknown, and the rest of the row is
            // still filled.
            default:
                Debug.LogError($"Unknwon _itemData.Grade : {grade}");
                gMemberGradeLabel.Text = Lang.Text(Texts.ContestUnknownGrade);
                break;
        }
    }

    void ShowMark(string sprite)
    {
        // The sprite is set before the node is shown, so the mark does not appear with an earlier
        // picture.
        gMasterSprite.SpriteName = sprite;
        gMasterSprite.SetActive(true);
    }
}
