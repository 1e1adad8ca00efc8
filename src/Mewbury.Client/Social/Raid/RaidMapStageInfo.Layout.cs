/*
 * Builds the box beside the raid map: the player's guild, the leading guilds and the enter button
 * in one row. Build creates the script, fills its widget fields while composing the tree and then
 * adds the script to the finished face, so Init and SelectStage need it to have run.
 * RaidMapStageTop3.Build makes each leader row the same way and hands back script and face
 * together.
 */
namespace Mewbury.Client.Social;

public sealed partial class RaidMapStageInfo
{
    public const float Width = 1560;
    public const float Height = 210;
    /// <summary>
    /// 210 - 60 = 150, the height given to both the guild column and the leader column.
    /// </summary>
    const float Inner = Height - 60;
    /// <summary>
    /// SelectStage loops over the rows built here, so a fourth leader in the data would not be
    /// shown.
    /// </summary>
    const int Leaders = 3;

    Label gMyGuildNameLabel = null!,
        gMyGuildParticipateLabel = null!,
        gMyGuildTotalMemberLabel = null!;

    /// <summary>What the player's guild has struck off the chosen stage's boss.</summary>
    public Label gMyGuildTotalAttackLabel { get; private set; } = null!;
    Sprite gMyGuildSprite = null!;
    Node gTop3EmptyCheckObj = null!;
    Label emptyNote = null!;
    Button gEnterBtn = null!;

    /// <summary>The box, built in place inside the raid screen's map tab.</summary>
    public static RaidMapStageInfo Build(UIPanelGuildRaid screen, out Widget face)
    {
        var info = new RaidMapStageInfo { gGuildRaidUI = screen };
        var guild = Column(
            8,
            Row(10, info.gMyGuildSprite = Icon("", 56), info.gMyGuildNameLabel = Heading(size: 34)).Hug(),
            Row(
                    8,
                    Note(Texts.RaidTakingPart),
                    info.gMyGuildParticipateLabel = Amount("0", 30),
                    Text("/", 30),
                    info.gMyGuildTotalMemberLabel = Amount("0", 30)
                )
                .Hug(),
            Row(8, Note(Texts.RaidTotalAttack), info.gMyGuildTotalAttackLabel = Amount("0", 30)).Hug()
        );
        var rows = Many(Leaders, _ => RaidMapStageTop3.Build());
        info.gRaidMapStageTop3List = [.. rows.Select(row => row.Script)];
        var empty = info.emptyNote = Note(Texts.RaidChooseStage, 30);
        // The note shares a stack with the leader rows; this node shows or hides it, while
        // emptyNote changes its wording.
        info.gTop3EmptyCheckObj = empty.Node;
        info.gEnterBtn = Button(Texts.RaidToLobby, Tone.Go, info.EnterBtnClick).Named("Enter");
        face = Well(
                Row(
                    48,
                    guild.Sized(520, Inner),
                    Stack(Column(6, [.. rows.Select(row => (Piece)row.Face)]), empty.At(0, 0)).Sized(560, Inner),
                    info.gEnterBtn
                )
            )
            .Sized(Width, Height);
        face.Node.Add(info);
        return info;
    }
}

public sealed partial class RaidMapStageTop3
{
    Sprite gGuildMarkSprite = null!;
    Label gGuildNameLabel = null!,
        gGuildPointLabel = null!;

    public static (RaidMapStageTop3 Script, Widget Face) Build()
    {
        var row = new RaidMapStageTop3();
        var face = Row(
            12,
            row.gGuildMarkSprite = Icon("", 44),
            (row.gGuildNameLabel = Text(size: 28)).Wide(300).Left(),
            Icon("crossed-swords", 30),
            row.gGuildPointLabel = Amount("0", 28)
        );
        // Ties the script to the row's own node, so that SetItem and Empty show or hide the whole
        // row.
        face.Node.Add(row);
        return (row, face);
    }
}
