/*
 * Build lays a giving side and a resting side over each other, and SetItem shows one of them by
 * the slot's isCanDonation. A resting slot runs a countdown that refreshes price and time each
 * second and tells the board when the rest is over. Giving goes to the board's GuildDonation,
 * directly when the player owns enough and otherwise after a cash popup. Ending a rest early takes
 * two presses: the first fixes the price and the claimed seconds, the second pays and passes the
 * claim to the board. The buttons work on gDonationItemData, so SetItem has to come first.
 */
namespace Mewbury.Client.Social;

/// <summary>One slot of the donation board: the good it asks for and how far it has come, or its rest after a gift.</summary>
public sealed class GuildDonationItem : Component
{
    public const float Width = 250;
    public const float Height = 400;
    const float CountdownStep = 1;

    public UIPanelGuildDonation gDonationUI = null!;
    public Node gDonationParentObj = null!,
        gRefreshParentObj = null!;
    public Picture gItemTex = null!;
    public Label gItemHaveLabel = null!,
        gItemNeedLabel = null!,
        gCurrentDonationStateLabel = null!,
        gCashLabel = null!,
        gRefreshTimeLabel = null!;
    public Button gDonationBtn = null!,
        gRefreshCashBtn = null!,
        gRefreshCashOkBtn = null!;
    public Color gCanDonationTintColor = Theme.Good,
        gCanDonationEffectColor = Theme.White,
        gCanNotDonationTintColor = Theme.Bad,
        gCanNotDonationEffectColor = Theme.White;
    public s_GuildDonationItemData gDonationItemData;
    /// <summary>
    /// Fixed by the first press on the resting side and charged by the second.
    /// </summary>
    public int gNeedRefreshCash;
    /// <summary>
    /// Worked out in SetItem for a slot that can take a gift, so a later change of stock counts
    /// only after the next SetItem.
    /// </summary>
    public bool gIsCanDonation;
    /// <summary>
    /// The running countdown, kept so that SetItem and ExitUI can stop it.
    /// </summary>
    Routine? resting;

    /// <summary>The seconds of rest that <see cref="gNeedRefreshCash"/> was priced for, as the request tells them.</summary>
    int secondsClaimed;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;
    static GameDataManager Holder => GameDataManager.Instance;

    public static GuildDonationItem Build(UIPanelGuildDonation screen, int slot)
    {
        var item = new GuildDonationItem { gDonationUI = screen };
        var giving = Column(
            10,
            Disc(150, item.gItemTex = Picture(110)),
            Row(6, Note(Texts.GuildYouHave), item.gItemHaveLabel = Amount("", 32)),
            Row(6, Note(Texts.GuildEachGift), item.gItemNeedLabel = Amount("", 32)),
            item.gCurrentDonationStateLabel = Heading(size: 34),
            item.gDonationBtn = Button(Texts.GuildDonateButton, Tone.Go, item.DonationBtnClick).Wide(Width - 40)
        );
        var rest = Column(
            12,
            Icon("hourglass-not-done", 100),
            Note(Texts.GuildSlotResting),
            item.gRefreshTimeLabel = Amount("", 34),
            Stack(
                item.gRefreshCashBtn = Button(Texts.GuildSlotHurry, Tone.Warm, item.RefreshCashBtnClick)
                    .Wide(Width - 40),
                item.gRefreshCashOkBtn = Button(Texts.GuildSlotSure, Tone.Go, item.RefreshCashOkBtnClick)
                    .Wide(Width - 40)
                    .Hidden()
            ),
            Row(6, Icon("icon_gem_s", 40), item.gCashLabel = Amount("", 30))
        );
        (item.gDonationParentObj, item.gRefreshParentObj) = (giving.Node, rest.Node);
        // Slots count from 0 but are named from 1, so slot 0 becomes "Donation slot 1".
        var card = Sprite(Skin.Card, Width, Height)
            .Named($"Donation slot {slot + 1}")
            .Holding(giving.At(0, 0), rest.At(0, 0).Hidden());
        card.Node.Add(item);
        return item;
    }

    public void SetItem(s_GuildDonationItemData slot)
    {
        gDonationItemData = slot;
        // Stopped before anything else; otherwise two countdowns could run on the same card, and
        // both would report the end.
        resting?.Stop();
        gDonationParentObj.SetActive(slot.isCanDonation);
        gRefreshParentObj.SetActive(!slot.isCanDonation);
        if (!slot.isCanDonation)
        {
            // Goes back to the first press, so a price fixed for an earlier rest can't be
            // confirmed for this one.
            gRefreshCashBtn.SetActive(true);
            gRefreshCashOkBtn.SetActive(false);
            resting = Run(Rest());
            return;
        }
        // The amount of 1 only serves to draw the icon; the real need is shown by its own label.
        gItemTex.ShowIcon(new s_RewardItemData(e_RewardType.Mater, slot.idx, 1));
        int owned = Holder.MaterialInvenDataByIndex(slot.idx).material_Inven_Count;
        // Owning exactly the need is enough: with a need of 10, 10 owned allows the gift and 9
        // does not.
        gIsCanDonation = owned >= slot.needMtrlCount;
        gItemHaveLabel.Color = gIsCanDonation ? gCanDonationTintColor : gCanNotDonationTintColor;
        gItemHaveLabel.Text = Numerals.Grouped(owned);
        gItemNeedLabel.Text = Numerals.Grouped(slot.needMtrlCount);
        gCurrentDonationStateLabel.Text =
            $"{Numerals.Grouped(slot.donationCount)}/{Numerals.Grouped(slot.needDonationCount)}";
    }

    int SecondsLeft => WaitSkip.Seconds(gDonationItemData.nextDonationTime - Now);

    int RestPrice => Holder.GemsToSkip(gDonationItemData.nextDonationTime - Now);

    /// <summary>
    /// Reads the time left anew on each pass instead of counting down, so a late wake-up adds no
    /// drift. A rest that is already over skips the loop and is reported at once.
    /// </summary>
    IEnumerator Rest()
    {
        while (SecondsLeft > 0)
        {
            gCashLabel.Text = Numerals.Grouped(RestPrice);
            gRefreshTimeLabel.Text = GameUtilManager.Instance.IntSecondToTimeStringForLab(SecondsLeft);
            yield return Wait.Seconds(CountdownStep);
        }
        gDonationUI.RemainItemDonationTimeEnd(gDonationItemData);
    }

    public void DonationBtnClick()
    {
        Sfx.Click();
        if (gIsCanDonation)
        {
            gDonationUI.GuildDonation(gDonationItemData, this);
            return;
        }
        var material = Holder.MaterialDataByIndex(gDonationItemData.idx);
        int price = gDonationItemData.needMtrlCount * material.cash;
        var popup = UIPanelQzCashPopupScript.Open();
        popup.StartCashPopupMaterials(
            [new s_NeedItemData(gDonationItemData.idx, gDonationItemData.needMtrlCount)],
            price,
            null
        );
        // The callback holds the price worked out above, so the player is charged what the popup
        // was given.
        popup.OkBtnClickCallback = _ => CashDonation(price);
    }

    /// <summary>Pays for the missing good and gives it; a window that closed meanwhile takes no gems.</summary>
    void CashDonation(int price)
    {
        if (gDonationUI.IsOverShown())
            return;
        UserDataManager.Instance.AddCash(-price, update: true);
        gDonationUI.GuildDonation(gDonationItemData, this);
    }

    /// <summary>Fixes the price of ending the rest now, and asks to be sure.</summary>
    public void RefreshCashBtnClick()
    {
        Sfx.Click();
        gNeedRefreshCash = RestPrice;
        // Taken at the same press as the price, so that the request claims the rest that was paid
        // for.
        secondsClaimed = WaitSkip.Claim(gDonationItemData.nextDonationTime - Now);
        gCashLabel.Text = Numerals.Grouped(gNeedRefreshCash);
        gRefreshCashBtn.SetActive(false);
        gRefreshCashOkBtn.SetActive(true);
    }

    /// <summary>Ends the rest for the price fixed before; the window's end is told before any gem is taken.</summary>
    public void RefreshCashOkBtnClick()
    {
        Sfx.Click();
        if (gDonationUI.IsOverShown())
            return;
        // Checked at the second press, since gems may have been spent after the price was fixed.
        // Having exactly the price is enough.
        if (UserDataManager.Instance.GetCash < gNeedRefreshCash)
        {
            UIPopupLackGoldCash.ShowCash();
            return;
        }
        UserDataManager.Instance.AddCash(-gNeedRefreshCash, update: true);
        // Passes the claim from the first press, not the time left now: fixed with 90 seconds to
        // go and confirmed at 85, it is still the claim made at 90.
        gDonationUI.RefreshDonationItem(gDonationItemData, secondsClaimed);
    }

    /// <summary>Stops the rest's countdown and forgets the slot.</summary>
    public void ExitUI()
    {
        // Without the stop, the countdown would wake up on the cleared slot and could report its
        // end to the board.
        resting?.Stop();
        gDonationItemData = default;
    }
}
