/*
 * Lays out the medal history popup: a header of three medals above one card per league. Layout
 * creates both arrays, and LeagueRow fills slot i of each while it builds the card, so StartUI can
 * later address a league's name and counts by the same index.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelGuildHistoryPopUp
{
    const int Leagues = 3;

    Label[] gLeagueLabelList = [];
    public GuildHistoryPopUpItem[] gHistoryPopUpItemList = [];

    [Template(PanelNames.Folder + "UIPanelGuildHistoryPopup")]
    Node Layout()
    {
        gLeagueLabelList = new Label[Leagues];
        gHistoryPopUpItemList = new GuildHistoryPopUpItem[Leagues];
        var header = Row(
                20,
                Space(1).Sized(260, 10),
                Icon("1st-place-medal", 56).Sized(120, 60),
                Icon("2nd-place-medal", 56).Sized(120, 60),
                Icon("3rd-place-medal", 56).Sized(120, 60)
            )
            .Hug();
        // ToArray runs LeagueRow at once for 0, 1 and 2; a lazy Select would leave the array slots
        // null until it was enumerated.
        var rows = Enumerable.Range(0, Leagues).Select(LeagueRow).ToArray();
        var dialog = Popup(Texts.GuildHistoryTitle, 820, Exit, header, Column(10, rows));
        return Animated(dialog);
    }

    Piece LeagueRow(int i)
    {
        var item = new GuildHistoryPopUpItem();
        gHistoryPopUpItemList[i] = item;
        // The widths and the gap repeat those of the header so that counts stand under their
        // medals: 260 + 3 × 120 + 3 × 20 = 680, within the card's 740.
        return Sprite(Skin.Card, 740, 80)
            .Holding(
                Row(
                        20,
                        (gLeagueLabelList[i] = Heading("", 30)).Sized(260, 50).Left(),
                        (item.gGoldLabel = Outlined("0", 32)).Sized(120, 50),
                        (item.gSilverLabel = Outlined("0", 32)).Sized(120, 50),
                        (item.gCopperLabel = Outlined("0", 32)).Sized(120, 50)
                    )
                    .Hug()
                    .At(0, 0)
            );
    }
}
