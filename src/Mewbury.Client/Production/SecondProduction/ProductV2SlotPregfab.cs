using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>What a stall is doing.</summary>
public enum e_SlotProductType
{
    None,
    Idle,
    ProductPlay,
    ProductEnd,
}

/// <summary>Whether a stall can be used, bought next, or neither yet.</summary>
public enum V2SlotType
{
    Open = 1,
    Buyable = 2,
    Locked = 3,
}

/// <summary>One stall on a workshop's screen: a little scene that waits, works or has its product ready.</summary>
public sealed partial class ProductV2SlotPregfab : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_ProductV2/ProductV2SlotPregfab";

    const int PricedInGems = 2;
    const float FastDragSeconds = 0.3f;
    const float BuffSeconds = 0.5f;

    public int slotIndex = -1;
    public V2SlotType slotType;
    public int slotGold;
    public e_SlotProductType nowSlotProductType;

    UIPanelProductV2 panel = null!;

    /// <summary>What the screen does when the stall is bought, collected, hurried, fed or done.</summary>
    public Action<ProductV2SlotPregfab> OpenSlotCallback = delegate { };
    public Action<ProductV2SlotPregfab> HarvestMatlCallback = delegate { };
    public Action<ProductV2SlotPregfab> CashCompleteCallback = delegate { };
    public Action<ProductV2SlotPregfab> StartProductCallback = delegate { };
    public Action<ProductV2SlotPregfab> EndProductCallback = delegate { };
    s_ProductV2UiData uiData;
    s_RewardItemData itemData;
    int slotBuyType;
    Node? emoticonPrefab;

    /// <summary>The player has not touched the stall yet, so a run in it was there before the screen opened.</summary>
    bool firstMakeSlot = true;

    /// <summary>The stall has not yet shown the buffs of a run that it found when it was set up.</summary>
    bool uiSlotStart = true;

    /// <summary>Where one, two or three buff icons stand.</summary>
    public Vector3[] onePositon = [new(0, 0, 0)];
    public Vector3[] twoPositon = [new(-30, 0, 0), new(30, 0, 0)];
    public Vector3[] threePositon = [new(-60, 0, 0), new(0, 0, 0), new(60, 0, 0)];

    public bool IsPricedInGems => slotBuyType == PricedInGems;

    Sprite[] BuffIcons => [buffIconTime, buffIconProduct, buffIconXp];

    static bool IsInputDragged => ProductManager.Instance.productV2BaseItemClick;

    public void StartProductV2SlotPregfab(
        UIPanelProductV2 screen,
        s_ProductV2UiData look,
        int index,
        V2SlotType type,
        s_RewardItemData product,
        int price,
        int priceKind
    )
    {
        (panel, uiData, slotIndex, itemData, slotGold, slotBuyType) = (screen, look, index, product, price, priceKind);
        (OpenSlotCallback, HarvestMatlCallback, CashCompleteCallback, StartProductCallback, EndProductCallback) = (
            screen.OpenSlotProductV2,
            screen.HarvestMatlProductV2,
            screen.CashCompleteProductV2,
            screen.StartProductProductV2,
            screen.EndProductProductV2
        );
        Become(type);
    }

    public void OpenSlotUpdate() => Become(slotType == V2SlotType.Locked ? V2SlotType.Buyable : V2SlotType.Open);

    /// <summary>Shows what the slot's record says, every frame.</summary>
    public void Follow(s_Material run, int seconds)
    {
        var type =
            run.material_index == 0 ? e_SlotProductType.Idle
            : run.MtrlTimeSpan > TimeSpan.Zero ? e_SlotProductType.ProductPlay
            : e_SlotProductType.ProductEnd;
        if (uiSlotStart && type != e_SlotProductType.Idle)
        {
            uiSlotStart = false;
            ProductUiStartAddBuff(run);
        }
        UpdateProductType(type);
        if (type == e_SlotProductType.ProductPlay)
            ProductTimeUpdateCall(run.MtrlTimeSpan, seconds);
    }

    public void UpdateProductType(e_SlotProductType type)
    {
        if (type == nowSlotProductType)
            return;
        nowSlotProductType = type;
        UpdateModelAni();
        rewardTextureObj.OrNull()?.Node.Destroy();
        rewardTextureObj = null;
        if (type != e_SlotProductType.ProductEnd)
            return;
        // Each finished run gets an icon of its own, made from the shared template.
        rewardTextureObj = GameResManager
            .Instance.GetQzMaterialPrefab()
            ?.Instantiate(rewardPlace)
            .Require<QzMaterialPrefab>();
        rewardTextureObj?.StartQzMaterialPrefab(Node, itemData);
        EndProductCallback(this);
    }

    public void ProductTimeUpdateCall(TimeSpan left, int seconds) =>
        (timeSlider.Label.Text, timeSlider.Value) = (
            GameUtilManager.ClockText(left),
            1 - (float)left.TotalSeconds / seconds
        );

    /// <summary>
    /// Shows the icons of the buffs that help the run, side by side: those that the run holds, as the lab's cat who
    /// shortened it may have gone home since.
    /// </summary>
    public void ProductUiStartAddBuff(s_Material run)
    {
        var buffs = RunBuff.Of(run).Select(buff => buff.Sprite).ToList();
        var shown = BuffIcons.Where(icon => buffs.Contains(icon.SpriteName)).ToList();
        var places = BuffIconLocalPosition(shown.Count);
        foreach (var icon in BuffIcons)
            icon.SetActive(false);
        foreach (var (icon, place) in shown.Zip(places))
        {
            icon.SetActive(true);
            (icon.Node.LocalPosition, icon.Node.LocalScale) = (place, Vector3.One);
        }
    }

    public Vector3[] BuffIconLocalPosition(int count) =>
        count switch
        {
            0 => [],
            1 => onePositon,
            2 => twoPositon,
            _ => threePositon,
        };

    /// <summary>The buffs of a new run fly in, one after another.</summary>
    public void MakeProductUiStartAddBuff(s_Material run, Vector3 from)
    {
        const float StartScale = 1.7f;
        const float ShrinkLag = 0.2f;
        ProductUiStartAddBuff(run);
        foreach (var (i, icon) in BuffIcons.Select(icon => icon.Node).Where(icon => icon.IsActive).Index())
        {
            var place = icon.LocalPosition;
            (icon.Position, icon.LocalScale) = (from, new(StartScale));
            icon.MoveTo(place, BuffSeconds).Delay = BuffSeconds * (i + 1);
            icon.ScaleTo(Vector3.One, BuffSeconds).Delay = BuffSeconds * (i + 1) + ShrinkLag;
        }
    }

    public void DisableBuffIcon()
    {
        foreach (var icon in BuffIcons)
            icon.SetActive(false);
    }

    public void SlotClick()
    {
        string step = $"V2SlotClick{slotIndex + 1}";
        // A party that is being sent into a dungeon has its cats taken from their work: the stalls wait for it.
        if (
            IsInputDragged
            || DungeonManager.Instance.stageAutoStart
            || (nowSlotProductType != e_SlotProductType.ProductEnd && !TutorialGate.Allows(step))
        )
            return;
        SlotClickAcive();
        // A stall for sale only takes back its confirmation: it is no step of a lesson.
        if (slotType != V2SlotType.Buyable)
            TutorialGate.Report(step);
    }

    public void SlotClickAcive()
    {
        firstMakeSlot = false;
        slotAddCheck.Arm(false);
        if (nowSlotProductType == e_SlotProductType.ProductPlay)
            CashCompleteCallback(this);
        else if (nowSlotProductType == e_SlotProductType.Idle)
            emoticonPrefab = emoticonPrefab.OrNull() ?? ShowEmoticon();
        PlayTouch();
        Harvest();
    }

    /// <summary>A fast drag also serves the stalls that it jumped over.</summary>
    public void SlotDragOver()
    {
        if (panel.dragSlotV2Info.Count == 0)
            panel.dragState = true;
        else if (panel.dragSlotV2Info[^1] is var last && panel.dragTime - last.dragSlotTime < FastDragSeconds)
        {
            int step = Math.Sign(slotIndex - last.dragSlotNum);
            for (int skipped = last.dragSlotNum + step; skipped != slotIndex; skipped += step)
                panel.DragSlotReactionV2(skipped);
        }
        panel.dragSlotV2Info.Add(new() { dragSlotTime = panel.dragTime, dragSlotNum = slotIndex });
        SlotDragReaction();
    }

    public void SlotDragReaction()
    {
        firstMakeSlot = false;
        if (!IsInputDragged)
        {
            Harvest();
        }
        else if (nowSlotProductType == e_SlotProductType.Idle)
        {
            UnitHud.Remove(ref emoticonPrefab);
            StartProductCallback(this);
        }
    }

    public void SlotDragEnd() => panel.ClearDrag();

    public void SlotAddCheckBtnClick()
    {
        Sfx.Click();
        if (slotAddComplete.IsActive)
            SlotAddCompleteBtnClick();
        else
            slotAddCheck.Arm(!TutorialGate.IsLocking);
    }

    /// <summary>The second press of the buy button, which confirms.</summary>
    public void SlotAddCompleteBtnClick()
    {
        if (slotType == V2SlotType.Buyable)
            OpenSlotCallback(this);
    }

    void Become(V2SlotType type)
    {
        (slotType, nowSlotProductType, uiSlotStart) = (type, e_SlotProductType.None, true);
        Node.SetActive(type != V2SlotType.Locked);
        disableGroup.SetActive(type == V2SlotType.Buyable);
        modelObj.SetActive(type == V2SlotType.Open);
        slotAddCheck.Arm(false);
        (slotAddCheck.Icon.SpriteName, disableGoldLabel.Text) = (
            IsPricedInGems ? ProductionSprites.Gems : ProductionSprites.Gold,
            Numerals.Grouped(slotGold)
        );
        disableTexture.ShowPortrait(uiData.slotLockTextureName);
        foodTexture.ShowItemIcon(uiData.foodTextureName);
        if (type == V2SlotType.Open)
            LoadModel();
    }

    void Harvest()
    {
        if (nowSlotProductType != e_SlotProductType.ProductEnd)
            return;
        Sfx.Play(Sounds.ProductStored);
        HarvestMatlCallback(this);
    }

    Node ShowEmoticon()
    {
        var bubble = ProductManager.Instance.GetProductV2Emoticon().Instantiate(insetItemGroup);
        bubble.Require<ProductV2Emoticon>().StartProductV2Emoticon(uiData.emotiName);
        return bubble;
    }
}
