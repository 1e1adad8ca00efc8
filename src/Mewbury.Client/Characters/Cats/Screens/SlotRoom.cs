namespace Mewbury.Client.Characters;

/// <summary>
/// The room for cats or for costumes: the count over the slots, the tag of a storage buff beside it with its tooltip,
/// and the purchase of more slots for gems.
/// </summary>
public sealed class SlotRoom
{
    const int TooltipLift = 100;

    /// <summary>The count's backdrop and the count on it, alone or with the extra-room tag beside it.</summary>
    static readonly Vector2 gOriginSlotSize = new(190, 64),
        gBuffSlotSize = new(340, 64),
        gOriginSlotLabelPos = Vector2.Zero,
        gBuffSlotLabelPos = new(-70, 0);
    static readonly Vector2 BuffTagPos = new(85, 0);

    readonly eExpandSlotType kind;
    readonly eExtraStorageType buff;
    readonly SlotPurchase purchase = new();

    public readonly Sprite gSlotSpr;
    public readonly Label gExpandSlotLabel;
    public readonly Node gBuffSlotParentObj;
    public readonly Label gBuffSlotLabel;
    public readonly Node gBuffTooltip;
    readonly Label gBuffTooltipTitleLabel,
        gBuffTooltipDescLabel;

    public SlotRoom(eExpandSlotType kind, eExtraStorageType buff)
    {
        (this.kind, this.buff) = (kind, buff);
        gBuffSlotParentObj = Tag(out gBuffSlotLabel, Tone.Gem);
        gBuffSlotParentObj.Listen().Pressed = BuffTooltip;
        gSlotSpr = Sprite(Skin.Well, gOriginSlotSize.X, gOriginSlotSize.Y);
        Holder = Box(
            gBuffSlotSize.X,
            gBuffSlotSize.Y,
            gSlotSpr.At(0, 0),
            (gExpandSlotLabel = Amount(size: 40)).At(gOriginSlotLabelPos.X, gOriginSlotLabelPos.Y),
            gBuffSlotParentObj.Require<Widget>().At(BuffTagPos.X, BuffTagPos.Y)
        );
        gBuffTooltip = Layer(Plate(gBuffTooltipTitleLabel = Text(), gBuffTooltipDescLabel = Text()))
            .At(Pivot.TopLeft, 200, -180)
            .Hidden()
            .Node;
    }

    /// <summary>The count and its slots.</summary>
    public Widget Holder { get; }

    static GameDataManager Data => GameDataManager.Instance;

    /// <summary>Shows how many slots are used of how many, widened for the buff's tag while a storage buff lasts.</summary>
    public void Show(int used, int slots, int buffPercent)
    {
        gExpandSlotLabel.Text = $"{used}/{slots}";
        bool hasBuff = Data.IsHaveBuff(buff);
        gBuffSlotParentObj.SetActive(hasBuff);
        gSlotSpr.Size = Vector2.Truncate(hasBuff ? gBuffSlotSize : gOriginSlotSize);
        gExpandSlotLabel.Node.LocalPosition = new(hasBuff ? gBuffSlotLabelPos : gOriginSlotLabelPos, 0);
        gBuffSlotLabel.Text = Lang.Text(Texts.WarehouseBuffPercent, buffPercent);
    }

    /// <summary>Keeps the tooltip above a list that scrolls under it.</summary>
    public void HideTooltip(Panel below)
    {
        gBuffTooltip.SetActive(false);
        gBuffTooltip.Get<Panel>()?.Depth = below.Depth + TooltipLift;
    }

    /// <summary>Pays the gems at once and asks for the slots; without gems enough, leads to the store.</summary>
    public void BuyMore(Node target, string callback)
    {
        if (!purchase.Start(kind, target, callback))
            UIPopupLackGoldCash.ShowCash();
    }

    /// <summary>On the purchase's reply: the gems come to what the server charged.</summary>
    public void Settle() => purchase.Settle();

    void BuffTooltip(Node badge, bool pressed)
    {
        gBuffTooltip.SetActive(pressed);
        gBuffTooltipTitleLabel.Text = Lang.Text(Texts.ExtraRoomLeft);
        var left = Data.GetBuffDataByType(buff).remainTime - GameTimeManager.Instance.g_ServerTime;
        gBuffTooltipDescLabel.Text = GameUtilManager.Instance.IntTimeSpanToTimeStringForBuff(left);
    }
}
