/*
 * Shows a visitor's present grade beside the next one and sells the step between them for gold.
 * StartCharLevelUpPopup must run first, because Visitor, Info and Price are read through the entry
 * it stores. Show fills the two cards that Card built, and UpgradeBtnClick takes the gold locally
 * and then sends the request.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Compares a visitor's grade with the next, and takes the price.</summary>
public sealed class UIPanelCharLevelUpPopup : AnimatedPanel
{
    BuildingItemFieldCitizen fieldCitizen = null!;
    /// <summary>
    /// True once this opening has paid, so further presses cannot charge again; the next
    /// StartCharLevelUpPopup clears it.
    /// </summary>
    bool upgradeState;
    Label nameLabel = null!;
    GradeCard before = null!,
        after = null!;
    Button upgradeBtn = null!;

    sealed record GradeCard(Label Level, Picture Gift, Label Amount, Label Time);

    s_VipData Visitor => fieldCitizen.curVipData;
    s_VipInfoData Info => CitizenManager.Instance.GetVipInfoData(Visitor.vip_index);
    /// <summary>
    /// The price stands in the row of the grade being left: going from 2 to 3 costs the up_price of
    /// grade 2.
    /// </summary>
    int Price => Info.Grade(Visitor.vip_grade).up_price;

    public void StartCharLevelUpPopup(BuildingItemFieldCitizen entry)
    {
        upgradeState = false;
        PlayOpening();
        CitizenManager.Instance.upgrade_itemSlot = fieldCitizen = entry;
        nameLabel.Text = Info.name;
        // Grades below 1 and the top grade have no pair to compare, so only the name is set for
        // them.
        if (Visitor.vip_grade < 1 || Info.IsTopGrade(Visitor.vip_grade))
            return;
        Show(before, Visitor.vip_grade);
        Show(after, Visitor.vip_grade + 1);
        upgradeBtn.Label.Text = Numerals.Grouped(Price);
    }

    public void UpgradeBtnClick()
    {
        if (upgradeState)
            return;
        // Gold equal to the price is enough: 500 buys a step of 500. Too little leaves
        // upgradeState false, so the button can be tried again.
        if (User.GetGold < Price)
        {
            UIPopupLackGoldCash.ShowGold();
            return;
        }
        upgradeState = true;
        User.AddGold(-Price, update: true);
        Requests.DBSend_UpgradePeople(e_ServerPHPType.People, Visitor.vip_guid, 0);
    }

    public void ExitBtnClick() => PlayClosing();

    public override void AndroidBackBtnClick() => ExitBtnClick();

    void Show(GradeCard card, int grade)
    {
        var row = Info.Grade(grade);
        (card.Level.Text, card.Time.Text) = (
            Lang.Text(Texts.VisitorGrade, grade),
            Lang.Text(Texts.TimeHours, row.GiftHours())
        );
        (card.Amount.Text, card.Gift.Texture) = (Numerals.Times(row.reward_amount), row.GiftIcon());
    }

    [Template(PanelNames.Folder + "UIPanelCharLevelUpPopup")]
    Node Layout() =>
        Animated(
            Popup(
                Texts.VisitorGradeUp,
                width: 860,
                onClose: ExitBtnClick,
                nameLabel = Heading(size: 44).Wide(700),
                Row(
                    28,
                    Card(out before, Tone.Plain),
                    Icon(Skin.Right, 64).Tinted(Theme.Orange),
                    Card(out after, Tone.Warm)
                ),
                upgradeBtn = PriceButton("icon_gold", Tone.Go, UpgradeBtnClick).Wide(340).Named("GradeUp")
            )
        );

    static Widget Card(out GradeCard card, Tone tone)
    {
        var tag = Tag(out var level, tone);
        card = new(level, Picture(130), Amount(size: 42), Note());
        return Kit.Card(tag, card.Gift, card.Amount, card.Time).Wide(280);
    }
}
