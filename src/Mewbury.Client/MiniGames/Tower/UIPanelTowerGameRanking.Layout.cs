namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelTowerGameRanking
{
    const float Width = 900;
    const float RowWidth = 820;
    const float RowHeight = 90;
    const float ListHeight = 560;
    const float RowGap = 6;

    /// <summary>The rows that the list's well shows whole, each place outlined before a row fills it.</summary>
    const int PlacesShown = 5;

    /// <summary>How far the first row's middle stands below the top of the well: its margin and half a row.</summary>
    const float FirstRowDrop = 20 + RowHeight / 2;

    Toggle socialRankToggle = null!,
        allRankToggle = null!;
    WrapList list = null!;
    public TowerGameRankItem myRow = null!;

    [Template(PanelNames.Folder + "UIPanelTowerGameRanking")]
    Node Layout()
    {
        socialRankToggle = Tab(Texts.TowerFriendsRanking, "people-hugging");
        allRankToggle = Tab(Texts.TowerAllRanking, "globe-showing-europe-africa");
        socialRankToggle.Changed = () => ToggleClick(socialRankToggle);
        allRankToggle.Changed = () => ToggleClick(allRankToggle);
        list = VerticalList(ListHeight, _ => RankRow(out TowerGameRankItem _), count: createMaxCount, gap: RowGap);
        OutlinePlaces(list);
        var own = RankRow(out myRow).Tinted(Theme.Peach);
        return Popup(
            Texts.TowerRankingTitle,
            width: Width,
            onClose: OkBtnClick,
            Row(12, socialRankToggle, allRankToggle),
            list,
            own
        ).Node;
    }

    /// <summary>
    /// Outlines under the rows where the well shows one whole, so a short ranking, such as a player with one friend,
    /// reads as a ladder with places still to climb to rather than an empty box.
    /// </summary>
    static void OutlinePlaces(WrapList list)
    {
        var well = list.Node.Parent!.Parent!;
        for (int place = 0; place < PlacesShown; place++)
        {
            var outline = Sprite(Skin.Outline, RowWidth, RowHeight).Tinted(Theme.Biscuit);
            outline.Node.SetParent(well);
            outline.Node.SiblingIndex = place;
            outline.Node.LocalPosition = new(0, ListHeight / 2 - FirstRowDrop - (RowHeight + RowGap) * place, 0);
        }
    }

    /// <summary>A row: the place, the picture, the name and the floor.</summary>
    static Sprite RankRow(out TowerGameRankItem item)
    {
        Sprite back0,
            back1,
            medal,
            deco;
        Label rank,
            name,
            score;
        Picture picture,
            circle;
        var row = Plate(
                Row(
                    16,
                    Stack(
                        back1 = Disc(70),
                        medal = Icon("1st-place-medal", 60),
                        deco = Icon("sparkles", 24).At(26, 26),
                        rank = Lettering("4", 34)
                    ),
                    Stack(picture = Picture(64, 64), circle = Picture(64, 64).Named("Photo").Hidden()),
                    name = Text("", 32).Sized(400, 44).Left(),
                    score = Amount("0F", 32).Sized(140, 44).Right()
                )
            )
            .Sized(RowWidth, RowHeight);
        back0 = row;
        item = row.Node.Add<TowerGameRankItem>();
        (item.backSprite0, item.backSprite1, item.medalSprite, item.decoSprite) = (back0, back1, medal, deco);
        (item.nameLabel, item.rankLabel, item.scoreLabel) = (name, rank, score);
        (item.picture, item.circlePhoto) = (picture, circle);
        return row;
    }
}
