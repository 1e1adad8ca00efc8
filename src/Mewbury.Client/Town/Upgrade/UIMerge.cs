/*
 * Shows a merge house's next level and starts the merge with a second finished house. UIMergeStart
 * looks for that partner and fills the screen; the upgrade button then opens UIPopupMerge, whose
 * confirmation calls back into the inherited UpgardeItemInsertCheck. StartWork finally hands the
 * partner to the unit's FieldUnitMerge.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>Raises the level of a merge house, which takes in another finished house.</summary>
public sealed partial class UIMerge : UpgradeScreen
{
    public const int Guide = 85;

    /// <summary>
    /// Null at the top level or when no finished house of the wanted kind is found; the button is
    /// then disabled and the warning does not open.
    /// </summary>
    public FieldUnit? _merge_FieldUnit;

    Label titleBuildLv = null!,
        beforeMergeCapa = null!,
        afterMergeCapa = null!;
    /// <summary>
    /// Its labels and arrow are also held as beforeMergeCapa, afterMergeCapa and arrowMarkObj.
    /// UIMergeStart sets those directly instead of calling Show, so their visibility depends on the
    /// top level and not on whether the figures differ.
    /// </summary>
    BeforeAndAfter rewardWare = null!;
    Node mergeAlertInfo = null!,
        mergeMaxInfo = null!,
        mergeMtrlGroup = null!,
        upMarkObj = null!,
        arrowMarkObj = null!;

    /// <summary>
    /// The price is a house and not materials dragged into slots, which is why SlotDropped does
    /// nothing.
    /// </summary>
    public override bool TakesDrops => false;

    public void UIMergeStart(FieldUnit obj, bool is_zoom)
    {
        Sfx.Music();
        // Comes first because the partner check below only narrows the button state it finds.
        StartUpgradeArea(obj, is_zoom);
        var isTop = !obj.IsUpgrage();
        _merge_FieldUnit = isTop ? null : Units.CompletedFieldUnitByIndex(obj._upgrade_DB.merge_unit_index);
        mainTitle.Text = isTop ? obj._unit_DB.name : $"{Lang.Text(Texts.LevelShort, obj.level)} {obj._unit_DB.name}";
        titleBuildLv.Text = isTop
            ? Lang.Text(Texts.LevelShort, Lang.Text(Texts.CatMax))
            : Lang.Text(Texts.LevelShort, obj.level + 1);
        (beforeMergeCapa.Text, afterMergeCapa.Text) = BeforeAndAfter.Residents(obj, obj.level);
        // At the top level only the final number of residents and the maximum-level note remain.
        foreach (var part in (Node[])[mergeMtrlGroup, upMarkObj, arrowMarkObj, beforeMergeCapa, mergeAlertInfo])
            part.SetActive(!isTop);
        mergeMaxInfo.SetActive(isTop);
        // The and-assignment can switch the button off but never back on, so an earlier refusal
        // stands even when a partner exists.
        UpgradeBtn.Interactable &= _merge_FieldUnit != null;
        UpgradeCheck();
    }

    public void UpgragePopupAlert()
    {
        if (upgradeBtnHide || _merge_FieldUnit is not { } partner)
            return;
        var popup = OpenFull<UIPopupMerge>(e_UiPanel.PopupMerge);
        // The popup finds its way back to this screen through this node when the player confirms.
        popup.contentsObject = Node;
        popup.MergeAlert(partner.unit_index, partner.cur_skin_index);
    }

    public override void SlotDropped() { }

    public void ExitUIMerge() => Exit();

    public override void AndroidBackBtnClick() => ExitUIMerge();

    public void GuideBtnClick() => Guides.Show(Guide);

    /// <summary>
    /// Relies on the partner found by UIMergeStart; UpgragePopupAlert does not open the
    /// confirmation without one.
    /// </summary>
    protected override void StartWork(s_UpgradeData next) => fieldUnit.Object.FieldUnitMerge(next, _merge_FieldUnit!);

    [Template(PanelNames.Folder + "UIPanelMerge")]
    Node Layout()
    {
        var gains = Card(
            Row(10, upMarkObj = Icon("up-arrow", 48), titleBuildLv = Heading(size: 52).Tinted(Theme.Good)).Hug(),
            Divider(),
            rewardWare = BeforeAndAfter.Build("icon_worker"),
            mergeAlertInfo = Paragraph(Texts.MergeExplanation, lines: 3, size: 30)
        );
        (beforeMergeCapa, afterMergeCapa, arrowMarkObj) = (rewardWare.before, rewardWare.after, rewardWare.arrow);
        // The inherited costGroup and maxLevelLabel are read only after Frame has returned.
        var frame = Frame(
            ExitUIMerge,
            UpgragePopupAlert,
            gains.Sized(SideWidth, SiteHeight),
            GuideButton(GuideBtnClick)
        );
        (mergeMtrlGroup, mergeMaxInfo) = (costGroup, maxLevelLabel.Node);
        return frame;
    }
}
