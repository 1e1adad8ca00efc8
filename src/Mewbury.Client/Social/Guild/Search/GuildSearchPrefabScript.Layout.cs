/*
 * Builds the card of one guild in the search list: a badge on the left, the guild's details in the
 * middle and the buttons on the right. Layout creates the component first, because Badge, Details
 * and Join store the labels, sprites and join button they make in its fields. The texts start
 * empty, and StartGuildRankPrefab fills them each time the row is given a guild.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildSearchPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildSearchPrefab";
    /// <summary>
    /// The search panel also sizes its list cells and its visible height from Width and Height.
    /// </summary>
    public const float Width = 1240;
    public const float Height = 220;

    Label rankLabel = null!,
        rankChangeLabel = null!,
        nameLabel = null!,
        memberLabel = null!,
        joinLabel = null!,
        topLabel = null!,
        masterLevelLabel = null!,
        masterNameLabel = null!,
        introLabel = null!,
        entryLevelLabel = null!;
    Sprite rankArrow = null!,
        markSprite = null!,
        levelSprite = null!;
    Button joinButton = null!;

    public Button JoinButton => joinButton;

    [Template(Path)]
    static Node Layout()
    {
        var row = new GuildSearchPrefabScript();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(Row(20, row.Badge(), row.Details(), row.Join()).Hug().At(Pivot.Left, 20, 0));
        // The component goes onto the card's own node, so the rows can find it on the list's
        // direct children.
        return card.Node.Add(row).Node;
    }

    Widget Badge()
    {
        // The arrow and the change label start hidden; ShowRankChange shows both only when the
        // guild's rank differs from its earlier one.
        rankArrow = Sprite("", 30, 30).Hidden();
        return Column(
                4,
                Disc(110, markSprite = Sprite("", 90, 90), (levelSprite = Sprite("", 1, 1)).Hidden()),
                Row(4, rankLabel = Outlined("", 24), rankArrow, rankChangeLabel = Outlined("", 22).Hidden()).Hug()
            )
            .Hug();
    }

    Widget Details() =>
        Column(
                4,
                Row(12, nameLabel = Heading("", 34), Icon("busts-in-silhouette", 34), memberLabel = Outlined("", 28))
                    .Hug()
                    .Left(),
                Row(10, Icon("crown", 30), masterLevelLabel = Note("", 24), masterNameLabel = Text("", 26))
                    .Hug()
                    .Left(),
                introLabel = Paragraph(width: 640, lines: 1, size: 24).Left(),
                // Who may join, beside the entry level: under the button they made a column taller than the card.
                Row(
                        24,
                        topLabel = Note("", 22),
                        Row(8, Note(Texts.GuildEntryLevel, 22), entryLevelLabel = Outlined("", 22)).Hug()
                    )
                    .Hug()
                    .Left()
            )
            .Sized(720, Height - 24);

    Widget Join()
    {
        // The label is kept apart from the button because its wording changes with joinCheck and
        // again once a request is sent.
        joinButton = Button(Tone.Go, JoinBtnClick, joinLabel = Outlined("", 30)).Wide(230);
        return Column(12, joinButton, SmallButton(Texts.GuildHistoryButton, Tone.Info, GuildHistory)).Hug();
    }
}
