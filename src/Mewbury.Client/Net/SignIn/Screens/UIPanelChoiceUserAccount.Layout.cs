/*
 * Lays out the two accounts side by side, each as an AccountCard with its own button. The labels
 * are created and stored while the tree is built, so StartChoiceAccount can fill them only after
 * Layout has run. The close button goes to QuitBtnClick, whereas the Android back button counts as
 * keeping the current town.
 */
namespace Mewbury.Client.Net;

public sealed partial class UIPanelChoiceUserAccount
{
    readonly AccountCard currentCard = new();
    readonly AccountCard otherCard = new();

    Label descLabel = null!;

    [Template(PanelNames.Folder + "UIPanelUserAccount")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.ChooseTownTitle,
                width: 1380,
                onClose: QuitBtnClick,
                descLabel = Paragraph(lines: 2),
                Row(
                    32,
                    currentCard.Layout(
                        Texts.TownOnThisDevice,
                        "house-with-garden",
                        Button(Texts.KeepThisTown, Tone.Plain, CurBtnClick)
                    ),
                    otherCard.Layout(Texts.TownOfIdentity, "castle", Button(Texts.LoadThatTown, Tone.Go, NewBtnClick))
                )
            )
        );

    /// <summary>One of the two accounts.</summary>
    sealed partial class AccountCard
    {
        Label nickname = null!;
        Label lastAccess = null!;
        Label level = null!;
        ProgressBar progress = null!;
        Label gold = null!;
        Label gems = null!;

        public Piece Layout(int heading, string icon, Button choose)
        {
            // Each assignment inside the call both stores the control for Show and places it in
            // the card.
            var card = Card(
                    Tag(heading, Tone.Info),
                    Icon(icon, 130),
                    nickname = Heading(),
                    Row(level = Amount(), progress = Gauge(340)),
                    Well(Row(Icon("icon_gold", 48), gold = Amount(), Space(24), Icon("icon_cash", 48), gems = Amount()))
                        .Stretch(),
                    Column(0, Note(Texts.LastPlayed), lastAccess = Text()),
                    choose.Wide(420)
                )
                .Wide(600);
            // Names are free text, so they are shown literally instead of being read as markup.
            // The label exists only once the card above has been built.
            nickname.ReadsMarkup = false;
            return card;
        }
    }
}
