namespace Mewbury.Client.Social;

public sealed partial class GuildMainRaidItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildMainRaidItem";

    Node gOpenCheckObj = null!,
        gCloseCheckObj = null!,
        gRewardObj = null!;
    Label gTimeLabel = null!,
        gNextOrRewardLabel = null!;

    [Template(Path)]
    static Node Layout()
    {
        var item = new GuildMainRaidItem();
        var open = Tag(Texts.RaidSeasonOn, Tone.Go);
        var closed = Column(2, item.gNextOrRewardLabel = Note(Texts.RaidOpensIn, 24), item.gTimeLabel = Amount("", 30));
        var reward = Badge();
        (item.gOpenCheckObj, item.gCloseCheckObj, item.gRewardObj) = (open.Node, closed.Node, reward.Node);
        var face = Card(
                Row(12, Icon("crossed-swords", 64), Column(4, Heading(Texts.RaidTitle, 32), Stack(open, closed)))
            )
            .Holding(reward.Corner(Pivot.TopRight, -6, -6).Hidden());
        return face.Node.Add(item).Node;
    }
}
