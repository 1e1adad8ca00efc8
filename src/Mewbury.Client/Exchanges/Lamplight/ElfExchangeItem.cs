namespace Mewbury.Client.Trade;

/// <summary>One way of the lamplight exchange, shown by the finer good that it makes.</summary>
public sealed class ElfExchangeItem : Component
{
    const float Size = 170;

    public Sprite gCheckObj = null!;
    public Picture gItemTex = null!;
    public Button gItemBtn = null!;
    public UIPanelElfExchange gExchangeUI = null!;
    public ElfExchangeToolTipItem gTip = null!;
    public int gSlotNum;

    public static ElfExchangeItem Build(UIPanelElfExchange screen, int slot)
    {
        var cell = new ElfExchangeItem { gExchangeUI = screen, gSlotNum = slot };
        var face = Slot(Size, cell.gItemTex = Picture(Size * 0.7f))
            .Holding(cell.gCheckObj = Selection().Hidden())
            .Tap(out cell.gItemBtn, cell.ItemBtnClick)
            .Named($"Way {slot + 1}");
        // The good's picture fills the way, so the way itself hears the press that tells where the good comes from.
        cell.gTip = ElfExchangeToolTipItem.On(cell.gItemTex, screen, face.Node);
        return face.Node.Add(cell);
    }

    void ItemBtnClick()
    {
        Sfx.Click();
        gCheckObj.SetActive(true);
        gExchangeUI.ExchangeItemClick(gSlotNum);
    }

    public void ActiveCheck(bool shown) => Node.SetActive(shown);

    public void SetItem(int material, int slot)
    {
        gCheckObj.SetActive(false);
        gSlotNum = slot;
        gItemTex.ShowMaterial(material);
        gTip.SetItemIdx(material);
    }

    public void CheckMark(int chosen)
    {
        if (chosen != gSlotNum)
            gCheckObj.SetActive(false);
    }
}
