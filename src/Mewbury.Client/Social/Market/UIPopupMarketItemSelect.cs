/*
 * Fills a popup that sets the player's current stall or clerk beside the one about to be taken,
 * and warns when the new one offers less. UIPopupMarketItemSelectStart chooses one of two
 * comparisons by kind; both look up the current record through the market manager, fill the two
 * sides with ShowSide and finish with Warn. Nothing is rented or hired here: OkBtnClick runs the
 * callback that the opener has set and then closes the panel.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>Asks before a stall is rented or a clerk hired: what the stall has now against what it would have.</summary>
public sealed partial class UIPopupMarketItemSelect : AnimatedPanel
{
    const string OkGate = "PopupOk";
    const string ExitGate = "ExitButton";

    public Qz_VoidDelegate? OkBtnClickCallback;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    public void UIPopupMarketItemSelectStart(
        s_MarketMapShopData shop,
        s_MarketMapEmployeeData clerk,
        MARKET_ITEM_KIND kind,
        MarketItemScroll catalogue
    )
    {
        PlayOpening();
        warningLabel.SetActive(false);
        if (kind == MARKET_ITEM_KIND.MARKET_NPC)
            CompareClerks(clerk);
        else
            CompareStalls(shop);
    }

    void CompareClerks(s_MarketMapEmployeeData next)
    {
        var hired = Market.GetMarketMapEmployeeDataByNpcIndex(User.userMarketMapMyEmployeeTimeTaskData.npcIndex);
        bool has = hired.character_index > 0;
        // Index 0 stands for no clerk, so the character table is not asked for a picture or a
        // name.
        ShowSide(before, has, hired.index == 0 ? null : ClerkPicture(hired), hired.index == 0 ? "" : ClerkName(hired));
        ShowSide(after, true, ClerkPicture(next), ClerkName(next));
        nameLine.Text = TakesOver(ClerkName(next));
        (beforeBonus.Text, afterBonus.Text) = (
            Before(Texts.MarketGoldBonus, Numerals.Percent(hired.goldbonus)),
            After(Texts.MarketGoldBonus, Numerals.Percent(next.goldbonus))
        );
        // Without a clerk there is nothing to lose, so only a real drop warns: from 10 to 8 it
        // does, from 10 to 10 it does not.
        Warn(has && next.goldbonus < hired.goldbonus, Texts.MarketLowerBonus);
    }

    static string TakesOver(string name) => $"[561D00FF]{Lang.Text(Texts.MarketTakesOver, $"[7A3517FF]{name}[-]")}[-]";

    void CompareStalls(s_MarketMapShopData next)
    {
        var rented = Market.GetMarketMapShopDataByShopIndex(User.userMarketMapMyShopTimeTaskData.shopIndex);
        // Stall indexes 0 and 1 both count as nothing rented, which hides the old side and keeps
        // the warning off.
        bool has = rented.index > 1;
        ShowSide(before, has, BuildIcon(rented.prefab), rented.name);
        ShowSide(after, true, BuildIcon(next.prefab), next.name);
        nameLine.Text = TakesOver(next.name);
        (beforeBonus.Text, afterBonus.Text) = (
            Before(Texts.MarketSlots, Numerals.Grouped(rented.slot)),
            After(Texts.MarketSlots, Numerals.Grouped(next.slot))
        );
        Warn(has && next.slot < rented.slot, Texts.MarketFewerSlots);
    }

    /// <summary>What the stall has now, in one colour; what it would have, with the new amount picked out.</summary>
    static string Before(int label, string amount) => $"[7A3517FF]{Lang.Text(label, amount)}[-]";

    /// <summary>The new value stands out from its label's words, wherever the language places it.</summary>
    static string After(int label, string amount) => $"[7A3517FF]{Lang.Text(label, $"[C85030FF]{amount}[-]")}[-]";

    static Texture? ClerkPicture(s_MarketMapEmployeeData clerk) =>
        CharIcon(Holder.GetCharAllDataByCharIndex(clerk.character_index).thumb);

    static string ClerkName(s_MarketMapEmployeeData clerk) =>
        Holder.GetCharAllDataByCharIndex(clerk.character_index).name;

    /// <summary>Without anything rented or hired, the new one stands alone in the middle.</summary>
    void ShowSide(Side side, bool shown, Texture? picture, string name)
    {
        side.Group.SetActive(shown);
        (side.Picture.Texture, side.Name.Text) = (picture, name);
        // The arrow and the place of the new side depend on whether the old side shows. Both calls
        // work them out again, so they are right after the second one, whichever side that is.
        arrow.SetActive(before.Group.IsActive);
        // Taken once, before the first move. Read again after a centred opening, it would give X =
        // 0 as the side's own place.
        afterPlace ??= after.Group.LocalPosition;
        after.Group.LocalPosition = before.Group.IsActive ? afterPlace.Value : afterPlace.Value with { X = 0 };
    }

    Vector3? afterPlace;

    void Warn(bool warns, int text)
    {
        warningLabel.SetActive(warns);
        if (warns)
            warningLabel.Require<Label>().Text = Lang.Text(text);
    }

    public void OkBtnClick()
    {
        // While the tutorial refuses the press, the callback is not run and the popup stays open.
        if (!Tutorial.TutorialPassByValue(OkGate))
            return;
        Sfx.Click();
        OkBtnClickCallback?.Invoke();
        PlayClosing();
    }

    public void ExitBtnClick()
    {
        if (!Tutorial.TutorialPassByValue(ExitGate))
            return;
        PlayClosing();
        Tutorial.TutorialNextStep(ExitGate);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Closes the panel directly, past the tutorial gate and the closing that ExitBtnClick goes
    /// through.
    /// </summary>
    public override void SystemCloseCall() => Ui.CloseUiPanelGameObj(Node);
}
