/*
 * Builds the raid entry's card and fills the node and label fields that SetItem writes to, so a
 * face must exist before SetItem runs. The template builds the face first and adds the component
 * to its node, while a component added straight to a node hangs a face under itself in OnCreated.
 */
namespace Mewbury.Client.Social;

public sealed partial class GuildMainRaidItem
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildMainRaidItem";

    /// <summary>The card fills the widget place of a guild floor.</summary>
    const float Width = GuildFloorHPrefabScript.WidgetWidth;
    const float Inner = Width - 40;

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
        // The template path has set this label by the time the component is added, so the check
        // keeps a second face from being built.
        if (gTimeLabel is null)
            Face(this).Node.SetParent(Node);
    }

    static Widget Face(GuildMainRaidItem item)
    {
        var open = Tag(Texts.RaidSeasonOn, Tone.Go);
        var closed = Column(
            2,
            item.gNextOrRewardLabel = Note(Texts.RaidOpensIn, 28).Sized(Inner, 34),
            item.gTimeLabel = Amount("", 34)
        );
        var reward = Badge();
        (item.gOpenCheckObj, item.gCloseCheckObj, item.gRewardObj) = (open.Node, closed.Node, reward.Node);
        return Card(Icon("crossed-swords", 72), Heading(Texts.RaidTitle, 32).Sized(Inner, 40), Stack(open, closed))
            .Sized(Width, GuildFloorHPrefabScript.WidgetHeight)
            .Holding(reward.Corner(Pivot.TopRight, -6, -6).Hidden());
    }
}
