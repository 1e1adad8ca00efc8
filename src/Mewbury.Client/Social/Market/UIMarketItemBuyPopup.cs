using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// A notice of the market: why a lot of another stall could not be bought (panel MarketPopup), or who helped fill a
/// line of a delivery order (panel MarketItemBuyPopup).
/// </summary>
public sealed partial class UIMarketItemBuyPopup : AnimatedPanel
{
    const string OkGate = "PopupOk";
    const string ExitGate = "ExitButton";
    const float FrontDepth = -4500;

    /// <summary>Called with nothing once the notice is confirmed or left; set by the opener after the start.</summary>
    public Action<object?>? OkBtnClickCallback;

    static readonly Dictionary<int, int> Reasons = new()
    {
        [s_MarketItemBuyValue.Changed] = Texts.MarketSaleChanged,
        [s_MarketItemBuyValue.SoldAlready] = Texts.MarketSaleSoldAlready,
        [s_MarketItemBuyValue.Gone] = Texts.MarketSaleGone,
    };

    /// <summary>Says who changed, sold or took away the lot; any other state leaves the notice as it was.</summary>
    public void UIMarketItemBuyStatePopupStart(s_MarketItemBuyValue value)
    {
        PlayOpening();
        Node.SetLocalZ(FrontDepth);
        helperRow.SetActive(false);
        titleLabel.Text = Lang.Text(Texts.MarketBuyFailedTitle);
        if (Reasons.TryGetValue(value.itemBuyState, out int reason))
            contentLabel.Text = $"[3E1306FF]{Lang.Text(reason, $"[94441FFF]{value.userNickName}[-]")}[-]";
    }

    /// <summary>Says which friend filled a line of a delivery order.</summary>
    public void UIWhaleShopHelpRewardPopupStart(s_Order_material_info line)
    {
        PlayOpening();
        SetHelpPhoto(line);
        helperRow.SetActive(true);
        titleLabel.Text = Lang.Text(Texts.MarketHelpTitle);
        string name = line.product_friend_nickname ?? "";
        timeLabel.Text = name;
        contentLabel.Text =
            name == "" ? Lang.Text(Texts.MarketHelpedOrderUnnamed) : Lang.Text(Texts.MarketHelpedOrder, name);
    }

    /// <summary>The helper's picture: the player's own, the mayor's, or a friend's.</summary>
    public void SetHelpPhoto(s_Order_material_info line)
    {
        int helper = line.product_friend_userid;
        helperPhoto.Texture =
            helper == 0 || helper == User.UserGuid
                ? OwnPicture()
                : MarketPictures.Of(helper, helperPhoto, line.product_friend_photo);
    }

    Texture? OwnPicture()
    {
        const int PhotoProfile = 20;
        int own = (int)User.UserGuid;
        return User.ProfileIndex == PhotoProfile
            ? SocialManager.Instance.GetPhotoProfileThumbnail(own) ?? Holder.GetProfileTexture(0, null, null)
            : Holder.GetProfileTexture(own, helperPhoto, null);
    }

    public void OkBtnClick() => Leave(OkGate);

    public void ExitBtnClick() => Leave(ExitGate);

    void Leave(string gate)
    {
        if (!Tutorial.TutorialPassByValue(gate))
            return;
        Sfx.Click();
        var then = OkBtnClickCallback;
        OkBtnClickCallback = null;
        then?.Invoke(null);
        PlayClosing();
        Tutorial.TutorialNextStep(gate);
    }

    public override void AndroidBackBtnClick() => ExitBtnClick();

    public override void SystemCloseCall() => Ui.CloseUiPanelGameObj(Node);
}
