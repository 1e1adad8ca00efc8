/*
 * Runs the popup in which the dealer presents three offers for the material searched for.
 * StartUIPopupSearchNpcShop hides the offers and starts SearchMtrl, which rolls through random
 * values one offer at a time before showing the real one from Shops. Taps count once all three
 * have stopped; NpcShopSearchMtrlAdd then checks the warehouse and the gold, and Buy sends the
 * request and hands over the material. The field randomCountIndex ties these together, as both the
 * offer now rolling and the number already stopped.
 */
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
    int searchMtrlIndex;
    Node? warePopup;

    // What one offer shows while it rolls.
    readonly string[] searchMtrlName = new string[RollFrames];
    readonly int[] searchMtrlCount = new int[RollFrames];
    readonly int[] searchMtrlPrice = new int[RollFrames];

    public void StartUIPopupSearchNpcShop(UINpcShop? store, s_Material material)
    {
        (npcShop, npcShopMtrlInfo, randomCountIndex) = (store, material, 0);
        for (int position = 0; position < Offers; position++)
        {
            ShowOfferParts(position, false);
            gNpcShopItemList[position].SearchMtrlReset();
        }
        // Ends a roll still running from an earlier start, which would otherwise advance the same
        // randomCountIndex.
        StopRoutines();
        Run(SearchMtrl());
        Sfx.Play(Sounds.DealerSearch);
        dealer.Greet(DealerStage.Searching);
    }

    /// <summary>Buys the offer of a cell, at its second tap.</summary>
    public void NpcShopSearchMtrlAdd(Node cell)
    {
        // FindIndex gives -1 for an unknown cell, and Max turns that into the first offer.
        searchMtrlIndex = Math.Max(0, Array.FindIndex(gNpcShopItemList, item => item.Node == cell));
        // While an offer is still rolling, its cell shows random values, so taps are ignored until
        // all three have stopped. The tutorial's names count from 1: position 0 asks for
        // SearchMtrlClick1.
        if (!TutorialGate.Allows($"SearchMtrlClick{searchMtrlIndex + 1}") || randomCountIndex < Offers)
            return;
        Sfx.Click();
        var offer = Shops.npcShopMtrlSearchInfoList[searchMtrlIndex];
        if (Warehouse is null)
            WarehouseRoom.SayMissingOnce(ref warePopup, PopupZ);
        else if (TutorialGate.IsLocking || Pay(offer))
            Buy(searchMtrlIndex, offer);
    }

    protected override void OnUpdate() => Array.ForEach(gNpcShopItemList, cell => cell.DisarmWhenTappedAway());

    public void ExitSearchNpcShop() => TutorialGate.Run(TutorialGate.ExitButton, (Action)Sfx.Click + Close);

    public void OtherSearchNpcShop() => TutorialGate.Run("OtherMtrlSearch", (Action)Sfx.Click + Close);

    public void WareUpgrade() => Close();

    void Close() => Ui.CloseUiPanelGameObj(Node);

    bool Pay(s_NpcShopMtrlSearchInfo offer)
    {
        // Room is checked before any gold is taken, so a full warehouse costs the player nothing.
        if (WarehouseRoom.Holds(offer.mtrlNum, offer.mtrlCount))
            return User.AddGold(-offer.mtrlPrice, update: true);
        WarehouseRoom.SayFull(WareUpgrade, PopupZ);
        return false;
    }

    void Buy(int position, s_NpcShopMtrlSearchInfo offer)
    {
        // The material is added below without waiting for the reply to this request.
        Requests.DBSend_GetNpcStoreBuyDealerItem(e_ServerPHPType.npcstore, position);
        FieldDropItemPrefab.FlyToCounter(mtrlIcon[position].Node, Reward.Material(offer.mtrlNum, offer.mtrlCount));
        Holder.InsertMaterialInven(offer.mtrlNum, offer.mtrlCount);
        Close();
        // The popup can be opened without a store window, and the purchase is complete by this
        // point.
        if (npcShop.OrNull() is not { } store)
            return;
        (store.npcDealerIdleAni, store.dealerBuyState) = (NapAnimation, true);
        // The line above sets the store's own idle animation; this one also changes the model
        // already standing there, if there is one.
        store.dealerModel[store.dealerModelIndex].OrNull()?.Get<BuildingInAniController>()?.idleAni = NapAnimation;
        store.ResetGoldCash();
    }

    IEnumerator SearchMtrl()
    {
        // ShowOffer writes to the cell at randomCountIndex, so the index may advance only after
        // the real offer is shown. Each offer rolls for 10 frames of 0.1 seconds, about 3 seconds
        // for all three.
        for (; randomCountIndex < Offers; randomCountIndex++)
        {
            RollValues();
            ShowOfferParts(randomCountIndex, true);
            for (int frame = 0; frame < RollFrames; frame++)
            {
                // The rolled price is per piece and is multiplied here: 4 pieces at 120 show 480.
                // The real offer's price below is shown as it stands.
                ShowOffer(
                    searchMtrlName[frame],
                    searchMtrlCount[frame],
                    Numerals.Grouped(searchMtrlPrice[frame] * searchMtrlCount[frame])
                );
                yield return Wait.Seconds(RollFrameSeconds);
            }
            // Read after the roll, so finds that arrive while this offer is rolling are still
            // picked up.
            var offer = Shops.npcShopMtrlSearchInfoList.ElementAtOrDefault(randomCountIndex);
            bool isFree = randomCountIndex == 0 && TutorialGate.IsLocking;
            ShowOffer(
                npcShopMtrlInfo.icon,
                offer.mtrlCount,
                isFree ? Lang.Text(Texts.PriceFree) : Numerals.Grouped(offer.mtrlPrice)
            );
        }
        TutorialGate.Report("MtrlSearchAction");
    }

    /// <summary>Draws the materials, unit prices and amounts that an offer rolls through.</summary>
    void RollValues()
    {
        const int MostPieces = 9;
        var materials = Holder.materialAllData;
        for (int i = 0; i < RollFrames; i++)
        {
            searchMtrlName[i] = materials[Dice.Range(0, materials.Count - 1)].icon;
            // The upper bound is kept at least one above the lower, so equal costs still give a
            // proper range: 50 and 50 become 50 and 51.
            searchMtrlPrice[i] = Dice.Range(
                npcShopMtrlInfo.min_cost,
                Math.Max(npcShopMtrlInfo.max_cost, npcShopMtrlInfo.min_cost + 1)
            );
            searchMtrlCount[i] = Dice.Range(1, MostPieces + 1);
        }
    }

    void ShowOffer(string icon, int count, string price)
    {
        mtrlIcon[randomCountIndex].Texture = ItemIcon(icon);
        mtrlCount[randomCountIndex].Text = Numerals.Times(count, "X");
        mtrlPrice[randomCountIndex].Text = price;
    }

    void ShowOfferParts(int position, bool shown)
    {
        mtrlIcon[position].SetActive(shown);
        mtrlCount[position].SetActive(shown);
        mtrlPriceObj[position].SetActive(shown);
    }
}
