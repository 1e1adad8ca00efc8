using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Social;

/// <summary>
/// A thank-you to whoever bought a lot of the own stall, with a line of the player's choosing; it brings the seller a
/// twentieth of the sale, and at least one gold.
/// </summary>
public sealed partial class UIPanelMarketMapSellAlarm : Component, QzUIPanelInterface
{
    const float ThanksShare = 0.05f;

    public delegate void SellCompleteDropDelegate(int bonusGold);

    public List<s_MarketMapMentData> mentList = [];
    public s_MarketMapWareData marketMapWareData;
    public SellCompleteDropDelegate? SellCompleteDropDelegateCallback;
    public int mentSelectIndex;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    /// <summary>The gold of a thank-you for a sale.</summary>
    public static int BonusOf(int totalGold) => Math.Max(1, (int)(totalGold * ThanksShare));

    public void StartUIPanelMarketMapSellAlarm(s_MarketMapWareData _marketMapWareData)
    {
        mentList = Market.ThanksLines();
        marketMapWareData = _marketMapWareData;
        SelectMentIndex(1);
        bool mascot = _marketMapWareData.friendGameId == SocialMarketManager.MascotId;
        userNameLabel.Text = mascot ? Lang.Text(Texts.ShowcaseTownOwner) : _marketMapWareData.nickName;
        userPhoto.Texture = MarketPictures.Of(_marketMapWareData.friendGameId, userPhoto);
        bonusLabel.Text = $"+{Numerals.Grouped(BonusOf(_marketMapWareData.totalGold))}";
    }

    public void SelectMentIndex(int _mentIndex)
    {
        mentSelectIndex = _mentIndex;
        MentPaging.Show(mentList, mentSelectIndex, textLabel, textTotalNumLabel);
    }

    public void ArrowBtnLeftClick() => SelectMentIndex(MentPaging.Previous(mentSelectIndex, mentList.Count));

    public void ArrowBtnRightClick() => SelectMentIndex(MentPaging.Next(mentSelectIndex, mentList.Count));

    public void OkBtnClick()
    {
        if (mentSelectIndex != 0)
            ServerSendSellOk(mentSelectIndex);
    }

    /// <summary>Thanks the buyer; the bonus flies to the map's gold and is booked here, and the server books it too.</summary>
    public void ServerSendSellOk(int _mentIndex)
    {
        var sale = marketMapWareData;
        Requests.DBSend_MarketMapBuyAlert(sale.friendGameId, _mentIndex, Market.lastOpenMapIndex, sale.totalGold);
        int bonus = BonusOf(sale.totalGold);
        var flight = FieldDropItemPrefab.Create();
        var end =
            SocialMarketManager.MapScreen?.GetMarketMapBezierCurveEndWorldPosition(e_RewardType.Gold) ?? Vector3.Zero;
        flight.StartDropItemPrefabEndPosition(Node, Reward.Gold(bonus), true, end, true, false);
        Holder.AddInvenItem(Reward.Gold(bonus), false, false, true, e_SaveActivityType.NONE, []);
        Ui.CloseUiPanelGameObj(Node);
        SellCompleteDropDelegateCallback?.Invoke(bonus);
    }

    public void ExitBtnClick() => Ui.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitBtnClick();
}
