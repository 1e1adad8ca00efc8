/*
 * Builds the quest list and the screen around it: the toggle, the two side balloons, the card for
 * a finished quest and the large QuestBalloon. Layout makes the plain list and turns it into a
 * QuestScroll, then Surroundings wraps that object and fills the fields declared here. The
 * balloons and the card start hidden.
 */
namespace Mewbury.Client.Progress;

public sealed partial class QuestScroll
{
    /// <summary>
    /// Null until Surroundings has run, as are the other widgets declared here.
    /// </summary>
    QuestBalloon questBalloon = null!;
    public QuestCompletePop questCompletePop = null!;
    Node questScollObj = null!,
        questCompleteBalloon = null!,
        questIngBalloon = null!,
        itemEffectFrame = null!,
        specialQuestEffectFrame = null!,
        specialQuest = null!;
    Sprite questButtonArrow = null!;
    Label completeLabel = null!,
        progressLabel = null!;
    Picture progressIcon = null!;

    [Template(PanelNames.Folder + nameof(QuestScroll))]
    static Node Layout()
    {
        // The callbacks of the entries capture this variable and not its value. They may therefore
        // be made while it is still null, as long as no tap or turn comes before it is set below.
        QuestScroll list = null!;
        var made = VerticalList(
                520,
                _ => QuestItem.Build(icon => list.ItemClick(icon), icon => list.QuestCompleteRotationOk(icon)).Node,
                gap: 24
            )
            .Bare();
        // The component is stored first and then used for Surroundings, which puts it into the
        // finished screen.
        return (list = Replacing<QuestScroll>(made)).Surroundings();
    }

    /// <summary>A small balloon stands at its left end, and grows to the right of the middle entry with its text.</summary>
    static Sprite BesideList(Sprite balloon)
    {
        balloon.Pivot = Pivot.Left;
        return balloon;
    }

    Node Surroundings()
    {
        // Kept in a local because it is needed twice: its icon becomes the arrow field, and the
        // button itself goes into the screen below.
        var toggle = RoundButton(Skin.Left, Tone.Plain, QuestBtnClickAction);
        (questButtonArrow, questCompletePop) = (toggle.Icon, new(CollectReward));
        // The large balloon gets the list's own link and quick-finish handlers, so its buttons act
        // on the quest that this class holds as clicked.
        questBalloon = QuestBalloon.Build(QuestLinkBtnClick, QuestQuickBtnClick).At(0, 0).Hidden();
        // The remaining fields are assigned while this expression is evaluated. The list starts at
        // HiddenX, and the two effect frames start as empty spots.
        return Screen(
            // The list, its toggle and its balloons keep to the window's left edge together.
            Spot(
                    "Left",
                    questScollObj = Stack(this).At(HiddenX, 0),
                    toggle.At(-880, 310),
                    questIngBalloon = BesideList(Toast(progressIcon = Picture(56), progressLabel = Outlined()))
                        .At(Pivot.Left, IngBalloonPlace.X, IngBalloonPlace.Y)
                        .Hidden(),
                    questCompleteBalloon = BesideList(Toast(completeLabel = Outlined()))
                        .At(Pivot.Left, CompleteBalloonPlace.X, CompleteBalloonPlace.Y)
                        .Hidden()
                )
                .At(0, 0)
                .FollowingEdge(Pivot.Left),
            Layer(questCompletePop.Whole).At(0, 0),
            questBalloon.Node,
            itemEffectFrame = Spot("Effect").At(0, 121),
            specialQuestEffectFrame = Spot("SpecialEffect").At(-105, 160),
            specialQuest = Icon(Skin.Paw, 80)
                .Tinted(Theme.Gold)
                .At(SpecialQuestPlace.X, SpecialQuestPlace.Y)
                .Hidden()
                .Node
        );
    }
}
