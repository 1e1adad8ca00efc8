using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Rolls through the dealer's finds, and sells one of the three offers that come up.</summary>
public sealed partial class UIPopupSearchNpcShop : Component
{
    const int Offers = 3;
    const int RollFrames = 10;
    const float RollFrameSeconds = 0.1f;
    const float PopupZ = -2000;
    const string NapAnimation = "Type001_None_Nap";

    UINpcShop? npcShop;
    s_Material npcShopMtrlInfo;

    /// <summary>How many offers have stopped rolling.</summary>
    int randomCountIndex;
    Node? warePopup;

    public void StartUIPopupSearchNpcShop(UINpcShop? store, s_Material material)
    {
        (npcShop, npcShopMtrlInfo, randomCountIndex) = (store, material, 0);
        for (int i = 0; i < Offers; i++)
        {
            ShowOfferParts(i, false);
            gSearchBuyBtn[i].Arm(false);
        }
        StopRoutines();
        Run(SearchMtrl());
        Sfx.Play(Sounds.DealerSearch);
        dealer.Greet(DealerStage.Searching);
    }

    public void NpcShopSearchMtrlAdd(int searchMtrlIndex)
    {
        if (!TutorialGate.Allows($"SearchMtrlClick{searchMtrlIndex + 1}") || randomCountIndex < Offers)
            return;
        Sfx.Click();
        var offer = Shops.npcShopMtrlSearchInfoList[searchMtrlIndex];
        if (Warehouse is null)
            ShowNoWarehouse(ref warePopup, PopupZ);
        else if (TutorialGate.IsLocking || Pay(offer))
            Buy(searchMtrlIndex, offer);
    }

    public void ExitSearchNpcShop() => TutorialGate.Run(TutorialGate.ExitButton, (Action)Sfx.Click + Close);

    public void OtherSearchNpcShop() => TutorialGate.Run("OtherMtrlSearch", (Action)Sfx.Click + Close);

    public void WareUpgrade() => Close();

    void Close() => Ui.CloseUiPanelGameObj(Node);

    void SearchBtnClick(int position)
    {
        if (gSearchBuyBtn[position].IsArmed)
            NpcShopSearchMtrlAdd(position);
        else
            gSearchBuyBtn[position].Arm(true);
    }

    bool Pay(s_NpcShopMtrlSearchInfo offer)
    {
        if (WarehouseRoom.Holds(offer.mtrlCount))
            return User.AddGold(-offer.mtrlPrice, update: true);
        ShowWarehouseFull(PopupZ, WareUpgrade);
        return false;
    }

    void Buy(int position, s_NpcShopMtrlSearchInfo offer)
    {
        Requests.DBSend_GetNpcStoreBuyDealerItem(e_ServerPHPType.npcstore, position);
        FieldDropItemPrefab.FlyToCounter(mtrlIcon[position].Node, Reward.Material(offer.mtrlNum, offer.mtrlCount));
        Holder.InsertMaterialInven(offer.mtrlNum, offer.mtrlCount);
        Close();
        if (npcShop.OrNull() is not { } store)
            return;
        (store.npcDealerIdleAni, store.dealerBuyState) = (NapAnimation, true);
        store.dealerModel[store.dealerModelIndex].OrNull()?.Get<BuildingInAniController>()?.idleAni = NapAnimation;
        store.ResetGoldCash();
    }

    IEnumerator SearchMtrl()
    {
        for (; randomCountIndex < Offers; randomCountIndex++)
        {
            ShowOfferParts(randomCountIndex, true);
            for (int frame = 0; frame < RollFrames; frame++)
            {
                ShowRandomOffer();
                yield return Wait.Seconds(RollFrameSeconds);
            }
            var offer = Shops.npcShopMtrlSearchInfoList.ElementAtOrDefault(randomCountIndex);
            bool isFree = randomCountIndex == 0 && TutorialGate.IsLocking;
            ShowOffer(
                npcShopMtrlInfo.icon,
                offer.mtrlCount,
                isFree ? Lang.Text(Texts.PriceFree) : $"{offer.mtrlPrice}"
            );
        }
        TutorialGate.Report("MtrlSearchAction");
    }

    void ShowRandomOffer()
    {
        var materials = Holder.materialAllData;
        int count = Dice.Range(1, 10);
        int price = Dice.Range(
            npcShopMtrlInfo.min_cost,
            Math.Max(npcShopMtrlInfo.max_cost, npcShopMtrlInfo.min_cost + 1)
        );
        ShowOffer(materials[Dice.Range(0, materials.Count - 1)].icon, count, $"{price * count}");
    }

    void ShowOffer(string icon, int count, string price)
    {
        mtrlIcon[randomCountIndex].Texture = ItemIcon(icon);
        mtrlCount[randomCountIndex].Text = $"X{count}";
        gSearchBuyBtn[randomCountIndex].Price.Text = price;
    }

    void ShowOfferParts(int position, bool shown)
    {
        mtrlIcon[position].SetActive(shown);
        mtrlCount[position].SetActive(shown);
        gSearchBuyBtn[position].SetActive(shown);
    }
}
