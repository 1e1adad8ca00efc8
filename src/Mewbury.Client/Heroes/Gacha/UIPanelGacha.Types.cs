namespace Mewbury.Client.Characters;

public partial class UIPanelGacha
{
    /// <summary>What a banner draws.</summary>
    public enum eGachaType
    {
        CAT = 0,
        COSTUME = 1,
        EVENT = 2,
    }

    /// <summary>Runs the draw again once the missing tickets are bought.</summary>
    public delegate void TiceckCallBack(sGachaData gachaData);
}

/// <summary>One banner of the observatory: its kind, the event it stands for, and its place in the list.</summary>
public struct sGachaData
{
    public UIPanelGacha.eGachaType gachaType;
    public s_EventGachaData eventGachaData;

    /// <summary>The banner's order, higher first, and its identity on the screen.</summary>
    public int priority;

    public void Set(UIPanelGacha.eGachaType type, s_EventGachaData eventGacha, int order) =>
        (gachaType, eventGachaData, priority) = (type, eventGacha, order);
}

/// <summary>A draw button with its two looks: the price, and the confirmation that it is collected.</summary>
public sealed class sButtonState
{
    public Button button = null!;
    public Label titleLabel = null!;
    public Label titleLabel2 = null!;
    public Label priceLabel = null!;
    public Picture iconTex = null!;
    public bool isState;
    public Node normalObj = null!;
    public Node collectObj = null!;

    /// <summary>A price without a ticket, such as the free draw's count or its wait, stands alone in the middle.</summary>
    public void Set(int materialIndex, string languageStr, string priceStr)
    {
        iconTex.Node.SetActive(materialIndex > 0);
        if (materialIndex > 0)
            iconTex.ShowItemIcon(GameDataManager.Instance.MaterialImgNameByIndex(materialIndex));
        titleLabel.Text = titleLabel2.Text = languageStr;
        priceLabel.Text = priceStr;
    }

    public void Init()
    {
        button.Node.SetActive(true);
        ActiveNormal();
    }

    public void Switch()
    {
        if (isState)
            ActiveNormal();
        else
            ActiveCollect();
    }

    public void ActiveNormal() => Show(collect: false);

    public void ActiveCollect() => Show(collect: true);

    public void AllActiveFalse()
    {
        button.Node.SetActive(false);
        normalObj.SetActive(false);
        collectObj.SetActive(false);
        isState = true;
    }

    void Show(bool collect)
    {
        normalObj.SetActive(!collect);
        collectObj.SetActive(collect);
        isState = collect;
    }
}

/// <summary>The popup that offers more slots for gems.</summary>
public sealed class sExpandSlotUIData : QzUIPanelInterface
{
    public Node mObj = null!;
    public Label beforeSlotLabel = null!;
    public Label afterSlotLabel = null!;
    public Label titleLabel = null!;
    public Label subTitleLabel = null!;
    public Button expandBtn = null!;
    public Button closeBtn = null!;
    public Label exapndPriceLabel = null!;

    public void On(eExpandSlotType slotType)
    {
        var (user, data) = (UserDataManager.Instance, GameDataManager.Instance);
        mObj.SetActive(true);
        titleLabel.Text = Lang.Text(Texts.SlotsFull);
        bool isCat = slotType == eExpandSlotType.CAT;
        subTitleLabel.Text = Lang.Text(isCat ? Texts.CatSlots : Texts.CostumeSlots);
        beforeSlotLabel.Text = Numerals.Grouped((isCat ? user.Have_HeroSlot : user.Have_WeaponSlot));
        afterSlotLabel.Text = Numerals.Grouped(data.GetNextExpandSlotCount(slotType));
        exapndPriceLabel.Text = Lang.Counted(Texts.SlotPrice, data.GetExpandCost(slotType));
    }

    public void Off() => mObj.SetActive(false);

    public void AndroidBackBtnClick() => Off();

    public void SystemCloseCall() => Off();
}
