/*
 * Builds the ranking panel: two tabs, a time label and the find-mine button above a recycling
 * list. The parts that the rest of the class needs are kept in fields as they are created. The
 * not-listed note shares a stack with the list and starts hidden, so it can be shown in the list's
 * place.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildRankScript
{
    /// <summary>
    /// Six rows of 100 with a gap of 10 give 660; GuildRankRows keeps eight rows, two more than fit
    /// in view.
    /// </summary>
    const float ListHeight = 6 * (GuildRankPrefabScript.Height + 10);

    Toggle[] toggleList = [];
    GuildRankRows rows = null!;
    Label rankTimeLabel = null!;
    Button myRankBtn = null!;
    Node noRankMsg = null!;

    [Template(PanelNames.Folder + "UIPanelGuildRank")]
    Node Layout()
    {
        rows = RecyclingList.Replacing<GuildRankRows>(
            VerticalList(ListHeight, _ => Box(GuildRankPrefabScript.Width, GuildRankPrefabScript.Height), gap: 10)
        );
        toggleList =
        [
            RankTab(GuildsTab, Texts.GuildRankGuildsTab, "shield"),
            RankTab(MembersTab, Texts.GuildRankMembersTab, "busts-in-silhouette"),
        ];
        myRankBtn = Button(Texts.GuildRankFindMine, Tone.Info, MyRankCenter, "round-pushpin").Wide(260);
        var noRank = Toast(Note(Texts.GuildRankNotListed, 32)).At(0, 0).Hidden();
        noRankMsg = noRank.Node;
        var dialog = Popup(
            Texts.GuildRankTitle,
            1240,
            ExitBtnClick,
            Row(16, toggleList[0], toggleList[1], Space(80), rankTimeLabel = Note("", 26), myRankBtn).Hug(),
            Stack(rows, noRank)
        );
        return Animated(dialog);
    }

    Toggle RankTab(int tab, int text, string icon)
    {
        var toggle = Tab(text, icon, null, group: 2).Named($"Rank{tab}");
        // The handler is set after creation because it passes the toggle itself to ToggleClick,
        // which a handler given to Tab could not yet name.
        toggle.Changed = () => ToggleClick(toggle, tab);
        return toggle;
    }
}
