namespace Mewbury.Client.Adventure;

// A tap on a tile sends the cat there, or shows what the object on it needs; dropping that good on it clears it.
public sealed partial class ContinentAdventure
{
    const float DropWait = WalkAfterDrop;

    static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>A tap on the selected tile, once the camera rests; false when the tutorial refused it.</summary>
    public bool TileTapped(CtntAdvTile tile)
    {
        string key = tile.Key;
        if (!Tutorial.TutorialPassByValue(key))
            return false;
        if (!tile.HasObject)
        {
            if (!dragActionState)
                ctntAgent.AgentStart(tile, true, false);
            selectTile = null;
            return true;
        }
        if (tile.objData.objectType <= 0 || dragActionState)
            return true;
        OfferMaterials(tile);
        Tutorial.TutorialNextStep(key);
        return true;
    }

    void OfferMaterials(CtntAdvTile tile)
    {
        if (tile.objData.objectTouchSound > 0)
            Sfx.Play(tile.objData.objectTouchSound);
        tile.tileRoadState = 1;
        if (!ctntAgent.AgentFind(tile))
            return;
        if (Tutorial.TutorialState)
            dragActionState = true;
        ShowBalloon(tile);
        ShowTouchConversation(tile);
    }

    void ShowBalloon(CtntAdvTile tile)
    {
        var balloon = advUI.GetCaMtrlBalloon();
        balloon.StartCtntAdvMtrlBalloon(
            tile.Node,
            UiRoot.Camera,
            tile.objData.objectNeedMtrlIndex,
            tile.objData.objectNeedMtrlAmount,
            this
        );
        balloon.DragItemEndCallBack = CtntAdvMtrlDragEndCheck;
        balloon.Show();
    }

    /// <summary>A location's first tap may open a conversation, once for each load of the stage's tiles.</summary>
    void ShowTouchConversation(CtntAdvTile tile)
    {
        if (tile.ctntLocData.convReadState != 0 || tile.ctntLocData.touchConvIndex <= 0)
            return;
        var talk = UiManager.Instance.Open<UIConv>(e_UiPanel.Conv);
        talk.StartOpenConv(tile.ctntLocData.touchConvIndex, CONV_NIGHT_ACTION.NONE);
        talk.UIConvEndCallBack = CtntAdvConvEnd;
        tile.ctntLocData.convReadState = 1;
        var rows = Holder.ContLocDataList;
        int at = rows.FindIndex(row => row.locIndex == tile.ctntLocData.locIndex);
        if (at >= 0)
            rows[at] = rows[at] with { convReadState = 1 };
    }

    public void CtntAdvConvEnd(int value)
    {
        UiManager.Instance.UiHudOnlyDrops();
    }

    /// <summary>With enough of the good it falls on the object and the cat walks up; else the store or gems fill in.</summary>
    public void CtntAdvMtrlDragEndCheck(bool success)
    {
        if (selectTile is not { } tile)
            return;
        int material = tile.objData.objectNeedMtrlIndex;
        int amount = tile.objData.objectNeedMtrlAmount;
        if (!success)
        {
            OfferToBuy(material, amount);
            return;
        }
        dragActionState = true;
        DropOnObject(tile, material);
        Run(WalkToObject(tile));
        Holder.DeleteMaterialInven(material, amount);
        advUI.ResetRewardItem(material);
        advUI.RefreshMtrlAmount();
        Tutorial.TutorialNextStep("CtntDragEnd");
    }

    /// <summary>The good falls from above onto the object, over the stage but under the screen's panels.</summary>
    void DropOnObject(CtntAdvTile tile, int material)
    {
        if (Holder.GetQzProductFallItem()?.Instantiate(advUI.balloonLayer.Node).Get<QzProductFallItem>() is { } fall)
            fall.StartAdvProductFallItem(tile.Node, material, 0, 0, UiRoot.Camera);
    }

    IEnumerator WalkToObject(CtntAdvTile tile)
    {
        yield return Wait.Seconds(DropWait);
        tile.tileRoadState = 1;
        ctntAgent.AgentStart(tile, false, false);
        selectTile = null;
    }

    void OfferToBuy(int material, int amount)
    {
        if (Holder.contShopDataDic.TryGetValue(material, out var row))
        {
            UIPanelAdventureStore.Get().StartUI(this, row, true);
            return;
        }
        List<s_NeedItemData> needs = [new(material, amount)];
        if (ProductManager.Instance.ProductMaterialCheck(needs, true, true, 0, true, false) == ShortageWithGems)
            ProductManager.Instance.CashOkBtnCallback = CashCompleteCallback;
    }

    const int ShortageWithGems = 2;

    public void CashCompleteCallback(int sloIndex, int needCash) => ItemBuyEndAdvSet(true, needCash);

    /// <summary>After a purchase that the drop had lacked, the balloon comes back over the object.</summary>
    public void ItemBuyEndAdvSet(bool playBuy, int needCash)
    {
        if (playBuy && selectTile is { } tile)
            ShowBalloon(tile);
    }
}
