/*
 * Builds the castle window, which shows the castle's level and a horizontal list of buildings
 * ready for an upgrade. Enabling the panel writes castlelv into the heading, and
 * startCastleInfoScroll fetches the units and fills the list or shows the empty note. Tapping a
 * card passes its item to UpgradeLink, which opens the upgrade panel for that unit and closes this
 * one.
 */
using Mewbury.Client.Characters;
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The castle's level, and the buildings that can be upgraded right now.</summary>
public sealed class UICastle : Component, QzUIPanelInterface
{
    const float EmptyIcon = 100;
    const float EmptyGap = 16;
    const float EmptyWidth = 760;

    public int castlelv;

    Label info_castlelv_label = null!;

    /// <summary>
    /// The label is written only here, so after changing castlelv on an open panel this must be
    /// called again.
    /// </summary>
    public void StartUICastle() => info_castlelv_label.Text = Lang.Text(Texts.LevelShort, castlelv);

    public void UpgradeLink(CastleInfoItem item)
    {
        // Reads the unit from the card at the time of the tap, so a card that was refilled while
        // scrolling opens the building it shows now.
        OpenFull<UIUpgrade>(e_UiPanel.Upgrade).UIUpgradeStart(item.fieldUnit, true);
        ExitBtnClick();
    }

    public void ExitBtnClick() => Ui.CloseUiPanelGameObj(Node);

    public void DungeonLink() => ExitBtnClick();

    /// <summary>While the castle shows its town work, the back key is the town work's, which closes its popups first.</summary>
    public void AndroidBackBtnClick()
    {
        // Looked up on each press, so the key follows whatever the castle holds at that moment.
        if (Node.GetInChildren<UIPanelTownMainScript>() is { } town)
            town.AndroidBackBtnClick();
        else
            ExitBtnClick();
    }

    public void SystemCloseCall() => ExitBtnClick();

    protected override void OnEnabled() => StartUICastle();

    [Template(PanelNames.Folder + "UIPanelTown")]
    Node Layout()
    {
        // The list has to exist before the window, because building the window stores both notes
        // on it, and startCastleInfoScroll would fail on a null note.
        var list = RecyclingList.Replacing<CastleInfoScroll>(
            HorizontalList(CastleInfoItem.ListWidth, _ => CastleInfoItem.Build(UpgradeLink))
        );
        return Window(
            Texts.Castle,
            ExitBtnClick,
            Row(Icon("castle", 80), info_castlelv_label = Heading(size: 52)),
            list.readyNote = Note(Texts.ReadyToUpgrade, 30),
            Stack(
                list,
                list.emptyNote = Column(
                        EmptyGap,
                        Icon("hammer-and-wrench", EmptyIcon),
                        Paragraph(Texts.NothingToUpgrade, EmptyWidth, lines: 2).Tinted(Theme.Faded)
                    )
                    .Hidden()
            )
        );
    }
}

public sealed class CastleInfoScroll : VqScroll
{
    List<FieldUnit> fieldUnitUpgradeList = [];

    /// <summary>The row filled last.</summary>
    public CastleInfoItem? castleInfoItem;

    /// <summary>The heading over the buildings, and what the empty list says in their place.</summary>
    public Node readyNote = null!,
        emptyNote = null!;

    public void startCastleInfoScroll()
    {
        // Fetched anew on each call and stored before ShowEntries, since itemCustom looks its rows
        // up in this list.
        fieldUnitUpgradeList = Units.FieldUnitUpgradeList();
        var isEmpty = fieldUnitUpgradeList.Count == 0;
        // Exactly one of the two notes is active: the heading when there are buildings, the empty
        // note when there are none.
        readyNote.SetActive(!isEmpty);
        emptyNote.SetActive(isEmpty);
        ShowEntries(fieldUnitUpgradeList.Count);
    }

    protected override void itemCustom(Node child, int index)
    {
        castleInfoItem = child.Require<CastleInfoItem>();
        // The index is used as it comes, counting up from 0, unlike the story list, which counts
        // down.
        castleInfoItem.itemSet(fieldUnitUpgradeList[index]);
    }
}

/// <summary>
/// A building's card. It holds no unit until itemSet has run, and the same card may be given
/// another unit later.
/// </summary>
public sealed class CastleInfoItem : Element
{
    const float PictureSize = 180;
    const float TileMargin = 14;
    const float CardMargin = 20;
    /// <summary>
    /// 180 + 2 * (14 + 20) = 248.
    /// </summary>
    const float CardWidth = PictureSize + 2 * (TileMargin + CardMargin);
    /// <summary>
    /// Five cards of 248 with a gap of 14 take 5 * 262 = 1310. The last card needs no gap after it,
    /// so ListWidth is 1310 - 14 + 2 * 20 = 1336.
    /// </summary>
    const int CardsInView = 5;
    const float ListGap = 14;
    const float ListMargin = 20;

    /// <summary>Room for whole cards only, so that none is cut at the edge.</summary>
    public const float ListWidth = CardsInView * (CardWidth + ListGap) - ListGap + 2 * ListMargin;

    public FieldUnit fieldUnit = null!;

    Label upgradeBuildName = null!;
    Sprite buildTexture = null!;

    public static CastleInfoItem Build(Action<CastleInfoItem> onTap)
    {
        var item = new CastleInfoItem();
        return Card(item.buildTexture = Icon(size: PictureSize).OnTile(), item.upgradeBuildName = Text(size: 30))
            .Holding(Icon("up-arrow", 52).Corner(Pivot.TopRight, -14, -14))
            .Tap(() => onTap(item))
            .Node.Add(item);
    }

    /// <summary>
    /// Replaces the unit together with its picture and name, so a tap cannot open a different
    /// building from the one shown. The unit's model_name serves as the sprite name.
    /// </summary>
    public void itemSet(FieldUnit unit) =>
        (fieldUnit, buildTexture.SpriteName, upgradeBuildName.Text) = (
            unit,
            unit._unit_DB.model_name,
            unit._unit_DB.name
        );
}
