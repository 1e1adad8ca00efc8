/*
 * Loads the clerk's lines, shows one at a time and, on Ok, sends the chosen index, records it
 * locally and gives the text to the caller's callback. StartUIPanelMarketMapMent comes first,
 * since the arrows page through the list it loads.
 */
namespace Mewbury.Client.Social;

/// <summary>The picker of the line that the own stall's clerk says, paging through the clerks' lines.</summary>
public sealed partial class UIPanelMarketMapMent : Component
{
    public Qz_StringDelegate? OkBtnCallBack;
    public List<s_MarketMapMentData> mentList = [];
    public int mentSelectIndex;

    static SocialMarketManager Market => SocialMarketManager.Instance;

    public void StartUIPanelMarketMapMent(int _nowMentIndex, UISocialShopMtrlSell? socialShopMtrlSell)
    {
        mentList = Market.ClerkLines();
        SelectMentIndex(_nowMentIndex == 0 ? 1 : _nowMentIndex);
    }

    public void SelectMentIndex(int _mentIndex)
    {
        mentSelectIndex = _mentIndex;
        MentPaging.Show(mentList, mentSelectIndex, textLabel, textTotalNumLabel);
    }

    public void ArrowBtnLeftClick()
    {
        Sfx.Click();
        SelectMentIndex(MentPaging.Previous(mentSelectIndex, mentList.Count));
    }

    public void ArrowBtnRightClick()
    {
        Sfx.Click();
        SelectMentIndex(MentPaging.Next(mentSelectIndex, mentList.Count));
    }

    public void OkBtnClick()
    {
        DBSendManager.Instance.DBSend_SetMarketMapNpcMent(mentSelectIndex, Market.lastOpenMapIndex);
        // Updated at once, without waiting for the server's answer.
        UserDataManager.Instance.userMarketMapMyEmployeeTimeTaskData.mentIndex = mentSelectIndex;
        OkBtnCallBack?.Invoke(textLabel.Text);
        // Closing comes last and plays the click sound for Ok too.
        ExitBtnClick();
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }
}
