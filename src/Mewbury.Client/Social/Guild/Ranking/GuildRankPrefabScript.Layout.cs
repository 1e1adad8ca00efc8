/*
 * Builds the node tree of one ranking row and the script that drives it. Layout creates the script
 * first, stores each label and sprite in its fields while the tree is put together, and attaches
 * the script to the card at the end. The texts and sprite names left blank here are filled by
 * StartGuildRankPrefab each time the row is given an entry.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildRankPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildRankPrefab";
    /// <summary>
    /// The ranking panel sizes its list cells from Width and Height, so a change here also changes
    /// the height of its view.
    /// </summary>
    public const float Width = 1120;
    public const float Height = 100;

    Label rankLabel = null!,
        updownLabel = null!,
        nameLabel = null!,
        listLabel = null!,
        pointLabel = null!;
    Sprite updounSprite = null!,
        markSprite = null!,
        pointSprite = null!;
    Node messageObj = null!;

    [Template(Path)]
    static Node Layout()
    {
        // Layout is static, so the script must exist before the tap handler and the fields below
        // can refer to it.
        var row = new GuildRankPrefabScript();
        var message = Icon("speech-balloon", 40).Tap(row.MessageBtnClick);
        row.messageObj = message.Node;
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Row(
                        18,
                        (row.rankLabel = Heading("", 36)).Sized(80, 50),
                        Row(4, row.updounSprite = Sprite("", 30, 30), row.updownLabel = Outlined("", 24))
                            .Hug()
                            .Sized(100, 40),
                        row.markSprite = Sprite("", 70, 70),
                        (row.nameLabel = Heading("", 32)).Sized(440, 50).Left(),
                        row.listLabel = Outlined("", 28),
                        Row(6, row.pointSprite = Icon("trophy", 40), row.pointLabel = Amount("0", 30)).Hug(),
                        message
                    )
                    .Hug()
                    .At(Pivot.Left, 20, 0)
            );
        return card.Node.Add(row).Node;
    }
}
