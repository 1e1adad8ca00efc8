using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

// The coupon switches and the automatic delivery: every line that the warehouse covers first, then, once the player has
// agreed to the coupons it will take, the others with coupons.
public sealed partial class UIElephantShop
{
    const string ElephantToggleKey = "CouponToggle1";
    const string GeneralToggleKey = "CouponToggle2";
    const int ToggleOn = 0;
    const int ToggleOff = 1;
    const float AutoPause = 0.5f;

    /// <summary>The elephants' own coupon, for the first switch, and the general material coupon, for the second.</summary>
    public s_couponData[] couponData = new s_couponData[2];

    /// <summary>The automatic mode is idle and may start.</summary>
    public bool gIsAuto = true;
    Routine? coAuto;
    Node gAutoObj = null!;
    Toggle couponObj1 = null!,
        couponObj2 = null!;
    Label couponLabel1 = null!,
        couponLabel2 = null!;

    static readonly string[] ToggleKeys = [ElephantToggleKey, GeneralToggleKey];
    static readonly eCouponItem[] ToggleCoupons = [eCouponItem.ELEPHANT_MTRL, eCouponItem.MTRL];

    Widget AutomaticGroup()
    {
        couponObj1 = Checkbox(onChange: () => CouponToggleClick(1)).Named("Elephant coupons");
        couponObj2 = Checkbox(onChange: () => CouponToggleClick(2)).Named("Material coupons");
        return Card(
                Heading(Texts.ElephantAutoTitle, 32),
                Row(12, couponObj1, Icon("elephant", 44), couponLabel1 = Amount("0", 30).Sized(80, 40).Left()),
                Row(12, couponObj2, Icon("receipt", 44), couponLabel2 = Amount("0", 30).Sized(80, 40).Left()),
                Button(Texts.ElephantAutoLoad, Tone.Go, AutoButtonClick, "robot").Wide(360).Named("Load all")
            )
            .Wide(SideWidth - 40);
    }

    void OpenMileage()
    {
        if (Here.IsFriendTown)
            NightActionManager.Instance.CheckTouchInfoText(false);
        mileagePlace.SetActive(Here.IsFriendTown);
        gMileage.Open(Shops.elephantShopNum.FirstOrDefault());
    }

    public void CallbackMileageInfo(int _shopIndex) => gMileage.CallbackMileageInfo(_shopIndex);

    void OpenAutomaticMode()
    {
        gAutoObj.SetActive(!Here.IsFriendTown);
        autoPlace.SetActive(Here.IsFriendTown);
        if (Here.IsFriendTown)
            return;
        CouponToggleSet(1);
        CouponToggleSet(2);
        CouponCountCheck();
        gIsAuto = true;
    }

    static bool IsOn(int toggle) => Prefs.GetInt(ToggleKeys[toggle - 1], ToggleOn) == ToggleOn;

    Toggle ToggleOf(int toggle) => toggle == 1 ? couponObj1 : couponObj2;

    public void CouponToggleSet(int toggle) => ToggleOf(toggle).Set(IsOn(toggle), notify: false);

    void SwitchOff(int toggle)
    {
        Prefs.Set(ToggleKeys[toggle - 1], ToggleOff);
        CouponToggleSet(toggle);
    }

    public void CouponToggleClick(int toggle)
    {
        if (TutorialGate.IsLocking || !gIsAuto || toggle is not (1 or 2))
        {
            CouponToggleSet(toggle);
            return;
        }
        Sfx.Click();
        Prefs.Set(ToggleKeys[toggle - 1], IsOn(toggle) ? ToggleOff : ToggleOn);
        CouponToggleSet(toggle);
    }

    /// <summary>Reads the two coupons again; a switch whose coupon has run out is switched off.</summary>
    public void CouponCountCheck()
    {
        ReadCoupons();
        for (int toggle = 1; toggle <= ToggleKeys.Length; toggle++)
            if (couponData[toggle - 1].couponAmount < 1)
                SwitchOff(toggle);
    }

    void ReadCoupons()
    {
        for (int i = 0; i < ToggleCoupons.Length; i++)
            if (User.couponItemDic.TryGetValue(ToggleCoupons[i], out var coupon))
                couponData[i] = coupon;
        ShowCouponCounts(couponData[0].couponAmount, couponData[1].couponAmount);
    }

    void ShowCouponCounts(int elephant, int general) =>
        (couponLabel1.Text, couponLabel2.Text) = ($"{elephant}", $"{general}");

    IEnumerable<ElephantItem> OpenCells(bool missing) =>
        elephantItem.Where(cell =>
            cell.Node.IsActive && cell.ShowsCount && (missing ? cell.cashCountValue > 0 : cell.cashCountValue < 1)
        );

    public void AutoButtonClick()
    {
        if (IsBusy)
        {
            MsgAction(BusyMessage, false);
            return;
        }
        int missing = OpenCells(missing: true).Count();
        if (missing == 0)
        {
            ConfirmAuto();
            return;
        }
        var (elephant, general) = PlanCoupons(
            missing,
            IsOn(1) ? couponData[0].couponAmount : 0,
            IsOn(2) ? couponData[1].couponAmount : 0
        );
        if (elephant + general != 0)
            Ui.Open<UIElephantPopup>(e_UiPanel.ElephantPopup)
                .StartElephantPopup(couponData[0], couponData[1], elephant, general);
        else if (OpenCells(missing: false).Any())
            ConfirmAuto();
        else
            MsgAction(NothingToDoMessage, false);
    }

    /// <summary>
    /// The coupons that the automatic mode will spend on the lines that lack goods: the elephants' own first, then
    /// the general ones. A switch that is off offers none.
    /// </summary>
    public static (int Elephant, int General) PlanCoupons(int missing, int elephantHeld, int generalHeld)
    {
        int elephant = Math.Min(elephantHeld, missing);
        return (elephant, Math.Min(generalHeld, missing - elephant));
    }

    public void ConfirmAuto()
    {
        if (!gIsAuto)
            return;
        gIsAuto = false;
        coAuto = Run(Automatic());
    }

    IEnumerator Automatic()
    {
        yield return LoadFromWarehouse();
        if (IsOn(1) || IsOn(2))
            yield return LoadWithCoupons();
        gIsAuto = true;
    }

    /// <summary>Loads every open line that the warehouse can fill, one after another.</summary>
    IEnumerator LoadFromWarehouse()
    {
        foreach (var cell in OpenCells(missing: false).ToList())
        {
            ElephantShopItemClick(cell);
            elephantToolTip.ElephantShopItemToolTipSet(cell);
            elephantToolTip.ElephantShopMtrlLoad();
            yield return Wait.Seconds(AutoPause);
        }
    }

    /// <summary>
    /// Fills the lines that the warehouse cannot with the coupons that are switched on, the elephants' own first; a
    /// coupon switches itself off when none is left.
    /// </summary>
    IEnumerator LoadWithCoupons()
    {
        ReadCoupons();
        int[] left = [couponData[0].couponAmount, couponData[1].couponAmount];
        foreach (var cell in OpenCells(missing: true).ToList())
        {
            int toggle =
                left[0] >= 1 && IsOn(1) ? 1
                : left[1] >= 1 && IsOn(2) ? 2
                : 0;
            if (toggle == 0)
            {
                SwitchOff(1);
                SwitchOff(2);
                break;
            }
            UseCoupon(cell, toggle);
            left[toggle - 1]--;
            ShowCouponCounts(left[0], left[1]);
            for (int each = 1; each <= left.Length; each++)
                if (left[each - 1] < 1)
                    SwitchOff(each);
            yield return Wait.Seconds(AutoPause);
        }
    }

    /// <summary>The tooltip's first coupon button is the general coupon, its second the elephants' own.</summary>
    void UseCoupon(ElephantItem cell, int toggle)
    {
        int type = toggle == 1 ? ElephantShopItemToolTip.coupon_type_2 : ElephantShopItemToolTip.coupon_type_1;
        ElephantShopItemClick(cell);
        elephantToolTip.ElephantShopItemToolTipSet(cell);
        elephantToolTip.CouponUse(type);
        elephantToolTip.CouponUse(type);
    }
}
