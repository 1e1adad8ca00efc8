namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelTowerGameRanking
{
    const float Width = 900;
    const float RowWidth = 820;
    const float RowHeight = 90;
    const float ListHeight = 560;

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
        list = VerticalList(ListHeight, _ => RankRow(out TowerGameRankItem _), count: createMaxCount, gap: 6);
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
