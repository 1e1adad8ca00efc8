/*
 * Builds the popup with the full ranking: a scrolling list of a few reused rows, and below it a
 * fixed row for the player. RowFace draws the look shared by both kinds of row and hands out its
 * labels and visit button. TownRow adds the RankingTopTenItem that makes a list row clickable,
 * while the player's row goes without one. The panel's other code fills the rows by their index in
 * gRankingTopTenItems.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelSocialRankingTopTen
{
    const float Width = 900;
    const float RowWidth = 800;
    const float RowHeight = 96;
    const float ListHeight = 540;
    /// <summary>
    /// Rows made for the list, however long the ranking is. At 96 high, no more than about five and
    /// a half fit in 540, so seven cover the view with some to spare for scrolling.
    /// </summary>
    const int Rows = 7;

    /// <summary>The place of the medal or the rank, wide enough for the word of a town without one.</summary>
    const float RankPlace = 150;
    const float RankHeight = 76;
    /// <summary>
    /// Taken off the rank's place to limit its text: 150 less 10 leaves 140.
    /// </summary>
    const float RankInset = 10;

    ScrollView gScrollView = null!;
    SocialRankingTopTenScroll gWrapContent = null!;
    List<RankingTopTenItem> gRankingTopTenItems = [];
    sSocialRankingUI gMyRankInfo;
    Sprite gTipObj = null!;
    Label gTipLabel = null!;
    Button gExitBtn = null!;

    [Template(PanelNames.Folder + "UIPanelSocialRanking_topten")]
    Node Layout()
    {
        gWrapContent = VerticalList<SocialRankingTopTenScroll>(ListHeight, row => TownRow(out _), Rows);
        gScrollView = gWrapContent.ScrollView;
        // Collected in the order of the child nodes, as OnInitializeItem picks a row from this
        // list by its wrap index.
        gRankingTopTenItems = [.. gWrapContent.Node.Children.Select(child => child.Require<RankingTopTenItem>())];
        var own = RowFace(out gMyRankInfo, out var ownVisit).Tinted(Theme.Peach);
        // The player's own town is where they are.
        ownVisit.Node.SetActive(false);
        var popup = Popup(
            Texts.RankingTopTen,
            width: Width,
            onClose: ExitBtnClick,
            gWrapContent,
            Note(Texts.RankingYourPlace),
            own,
            gTipObj = Toast(gTipLabel = Outlined(size: 32)).At(0, 0).Hidden()
        );
        gExitBtn = popup.CloseButton;
        return popup.Node;
    }

    static Sprite TownRow(out RankingTopTenItem item)
    {
        var face = RowFace(out var ui, out var visit);
        item = face.Node.Add<RankingTopTenItem>();
        (item.gRankerUI, item.gVisitBtn) = (ui, visit);
        // Set here and not in RowFace, because the item that handles the click exists only once
        // the face has been built.
        visit.Clicked = item.VisitBtnClick;
        return face;
    }

    static Sprite RowFace(out sSocialRankingUI ui, out Button visit)
    {
        // Medal, medal label and plain rank label are stacked in one place below.
        ui = new sSocialRankingUI
        {
            userRankSprite = Icon("", 64),
            userRankSpriteLabel = Lettering("", 28),
            userRankLabel = Lettering("", 34),
            userName = Text(size: 32),
            userLevelLabel = Note(size: 26),
        };
        visit = RoundButton("house", Tone.Info, null, 72).Named("Visit");
        var face = Plate(
                Row(
                    18,
                    Stack(
                            Sprite(Skin.Disc, RankPlace, RankHeight),
                            ui.userRankSprite,
                            ui.userRankSpriteLabel,
                            ui.userRankLabel
                        )
                        .Sized(RankPlace, RankHeight),
                    Column(2, ui.userName.Sized(460, 42).Left(), ui.userLevelLabel.Sized(460, 32).Left()),
                    visit
                )
            )
            .Sized(RowWidth, RowHeight);
        // "Unranked", and the longer words of other languages, shrink to stay within the rank's place.
        ui.userRankLabel.MaxWidth = RankPlace - RankInset;
        return face;
    }
}
