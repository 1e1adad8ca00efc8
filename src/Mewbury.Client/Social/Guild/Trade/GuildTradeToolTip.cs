namespace Mewbury.Client.Social;

/// <summary>The tooltip over another member's request: the material, what the player holds of it, and a give button.</summary>
public sealed partial class GuildTradeToolTip : Component
{
    const float RiseAtOpen = 0.48f;
    const float RiseFollowing = 0.55f;
    const float LandingBelow = 150;
    const float Margin = 40;

    /// <summary>From the cell's middle down to the top of a bubble that hangs below it, room for its tail kept.</summary>
    const float HangBelow = MemberTradeItem.Height / 2 + 32;

    public s_TradeMemberData tradeMemberData;
    public s_Material tradeToolMtrl;
    public s_MaterialInven myInvenMtrl;
    public MemberTradeItem? memberTradeItemScript;
    public Node? toolTipParentObj;
    public Vector3 tradeToolTipParentPos;
    public Color enabledText = Color.White,
        enabledOutline = Color.White,
        disabledText = Color.White,
        disabledOutline = Color.White;
    public UIPanelGuildTradeScript trade = null!;

    static QzGuildManager Guild => QzGuildManager.Instance;

    public void SetTradeToolTip(MemberTradeItem cell)
    {
        Sfx.Play(Sounds.WareCellTapped);
        bool wasShown = Node.IsActive;
        if (wasShown && cell == memberTradeItemScript)
        {
            Hide();
            return;
        }
        Node.SetActive(true);
        (memberTradeItemScript, toolTipParentObj) = (cell, cell.Node);
        tradeToolTipParentPos = cell.Node.Position;
        (tradeMemberData, tradeToolMtrl) = (cell.tradeMemberData, cell.tradeMtrl);
        myInvenMtrl = GameDataManager.Instance.MaterialInvenDataByIndex(tradeMemberData.mtrlIndex);
        nameLabel.Text = tradeToolMtrl.name;
        stockLabel.Text = Lang.Counted(Texts.InStock, myInvenMtrl.material_Inven_Count);
        bool canGive =
            myInvenMtrl.material_Inven_Count != 0 && tradeMemberData.get_mtrlCount < tradeMemberData.mtrlCount;
        giveButton.Interactable = canGive;
        (giveLabel.Color, giveLabel.Outline) = canGive
            ? (enabledText, enabledOutline)
            : (disabledText, disabledOutline);
        Follow(RiseAtOpen);
        FitBackground();
    }

    public void Hide()
    {
        Node.SetActive(false);
        (memberTradeItemScript, toolTipParentObj) = (null, null);
        tradeToolTipParentPos = Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        if (toolTipParentObj.Exists())
            Follow(RiseFollowing);
    }

    /// <summary>
    /// Stands above the cell with its tail down to it, or hangs just below it with its tail up where above would
    /// cover the title ribbon (the requests of the first row).
    /// </summary>
    void Follow(float rise)
    {
        var cell = toolTipParentObj!.Position;
        float zoom = UiRoot.ZoomOf(toolTipParentObj);
        (rise, float below) = (rise * zoom, HangBelow * UiRoot.WorldPerUnit * zoom);
        float height = background.WorldArea.Height;
        bool fitsAbove = cell.Y + rise + height <= titleRibbon.WorldArea.Min.Y;
        Node.Position = cell + new Vector3(0, fitsAbove ? rise : -below - height, 0);
        downTail.Node.SetActive(fitsAbove);
        upTail.Node.SetActive(!fitsAbove);
    }

    void FitBackground()
    {
        float widest = Math.Max(Math.Max(nameLabel.Width, stockLabel.Width), giveBackground.Width) + Margin;
        background.Width = widest;
    }

    /// <summary>Gives one unit, when the player has helps left today.</summary>
    public void TradeGiveMtrlItemOk()
    {
        if (Guild.userGuildData.userTradeHelpCnt <= 0)
        {
            MessagePopup.Notice(Texts.GuildTradeNoHelps, UIPanelGuildTradeScript.Reopen);
            return;
        }
        if (memberTradeItemScript is not { } cell)
            return;
        cell.gTradeFallTargetPos = Node.LocalPosition - new Vector3(0, LandingBelow, 0);
        DBSendManager.Instance.DBSend_GuildExchaneAccept(
            e_ServerPHPType.Guild,
            tradeMemberData.userid,
            tradeMemberData.orderTime,
            cell.Node,
            nameof(MemberTradeItem.CallBack_TradeGiveMtrlItem)
        );
        Hide();
    }
}
