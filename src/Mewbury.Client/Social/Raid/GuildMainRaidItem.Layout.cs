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
        return Face(item).Node.Add(item).Node;
    }

    /// <summary>A floor that adds the entry to a spot of its own gets the entry's face there.</summary>
    protected override void OnCreated()
    {
        if (gTimeLabel is null)
            Face(this).Node.SetParent(Node);
    }

    static Widget Face(GuildMainRaidItem item)
    {
        var open = Tag(Texts.RaidSeasonOn, Tone.Go);
        var closed = Column(2, item.gNextOrRewardLabel = Note(Texts.RaidOpensIn, 24), item.gTimeLabel = Amount("", 30));
        var reward = Badge();
        (item.gOpenCheckObj, item.gCloseCheckObj, item.gRewardObj) = (open.Node, closed.Node, reward.Node);
        return Card(Row(12, Icon("crossed-swords", 64), Column(4, Heading(Texts.RaidTitle, 32), Stack(open, closed))))
            .Holding(reward.Corner(Pivot.TopRight, -6, -6).Hidden());
    }
}
