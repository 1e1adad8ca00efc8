namespace Mewbury.Client.Social;

/// <summary>A material in the guild's warehouse: its icon and how many lie there.</summary>
public sealed class GuildInvenMaterialPrefabScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildInvenMaterialPrefab";
    public const float Width = 220;
    public const float Height = 230;

    public s_RewardItemData item;
    Picture icon = null!;
    Label countLabel = null!;
    public Button button = null!;

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildInvenMaterialPrefabScript();
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(Disc(150, view.icon = Picture(110)).At(0, 18), view.countLabel = Outlined("x0", 34).At(0, -80))
            .Tap(out view.button);
        return card.Node.Add(view).Node;
    }

    public void StartGuildInvenMaterialPrefab(s_RewardItemData entry)
    {
        item = entry;
        icon.ShowIcon(entry);
        countLabel.Text = Numerals.Times(entry.reward_amount);
        Node.Name = GameDataManager.Instance.MaterialDataByIndex(entry.reward_value).name ?? "";
    }
}

/// <summary>A trinket in the guild's warehouse, or among the player's own: its look, grade and power, and its take button.</summary>
public sealed class GuildInvenAccessoryPrefabScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/GuildInvenAccessoryPrefab";
    public const float Width = 440;
    public const float Height = 160;

    public int index;
    public Action<int>? AccessoryGetCallback;
    Label nameLabel = null!,
        attackLabel = null!;
    Sprite box = null!,
        image = null!;
    Node info = null!;
    public Button getBtn = null!,
        button = null!;

    [Template(Path)]
    static Node Layout()
    {
        var view = new GuildInvenAccessoryPrefabScript();
        var info = Column(6, view.nameLabel = Heading(size: 30), view.attackLabel = Amount("", 30));
        var card = Sprite(Skin.Card, Width, Height)
            .Holding(
                Row(
                        16,
                        view.box = Sprite("", 120, 120).Holding(view.image = Icon("", 100).At(0, 0)),
                        Stack(info, view.getBtn = SmallButton(Texts.GuildTakeOut, Tone.Go).Hidden())
                    )
                    .At(0, 0)
            )
            .Tap(out view.button);
        view.info = info.Node;
        view.getBtn.Clicked = view.GetBtnClick;
        return card.Node.Add(view).Node;
    }

    public void StartGuildInvenAccessoryPrefabScript(s_AccessoryData row)
    {
        index = row.index;
        nameLabel.Text = row.name ?? "";
        box.SpriteName = $"item_bg_{row.grade}";
        image.SpriteName = row.img ?? "";
        attackLabel.Text = $"+{Numerals.Grouped(row.point)}";
        GetBtnVisible(false);
    }

    public void GetBtnVisible(bool shown)
    {
        getBtn.SetActive(shown);
        info.SetActive(!shown);
    }

    void GetBtnClick() => AccessoryGetCallback?.Invoke(index);
}

/// <summary>The little picker over a warehouse material: how many of it to take, one more or one less at a time.</summary>
public sealed class QzToolTipPrefabScript : Component
{
    public const string Path = PanelNames.SharedFolder + "UI_Guild/QzToolTipPrefab";

    /// <summary>Items on the left of this, measured from the list's left edge, get the picker on their right.</summary>
    public const float FlipBelowX = 600;
    const float Offset = 250;
    const float Lift = -15;
    const float ContentShift = 20;

    public s_RewardItemData item;
    public int count;
    public UIPopupWare.ItemDataDelegate? ToolTipCallback;
    Picture icon = null!;
    Label nameLabel = null!,
        countLabel = null!;
    Sprite body = null!;
    Node content = null!;

    [Template(Path)]
    static Node Layout()
    {
        var tip = new QzToolTipPrefabScript();
        var content = Column(
            10,
            Row(10, tip.icon = Picture(72), tip.nameLabel = Heading(size: 30)),
            Row(
                12,
                RoundButton(Skin.Minus, Tone.Info, tip.SellMtrlCountMinus, 64).Named("Fewer"),
                tip.countLabel = Amount("x1", 36).Sized(100, 48),
                RoundButton(Skin.Plus, Tone.Info, tip.SellMtrlCountPlus, 64).Named("More")
            ),
            Button(Texts.GuildTakeOut, Tone.Go, tip.OKBtnClick).Named("Take")
        );
        tip.content = content.Node;
        tip.body = Tooltip(content);
        var layer = Layer(tip.body);
        return layer.Node.Add(tip).Node;
    }

    /// <param name="fromLeft">Where the item stands, measured from the left edge of its list.</param>
    public void StartQzToolTip(Node itemView, s_RewardItemData entry, float fromLeft)
    {
        item = entry;
        Node.SetParent(itemView);
        icon.ShowIcon(entry);
        nameLabel.Text = GameDataManager.Instance.MaterialDataByIndex(entry.reward_value).name ?? "";
        count = 1;
        countLabel.Text = "x1";
        bool toRight = fromLeft < FlipBelowX;
        body.FlipX = toRight;
        Node.LocalPosition = new(toRight ? Offset : -Offset, Lift, 0);
        content.LocalPosition = content.LocalPosition with { X = toRight ? ContentShift : 0 };
    }

    public void SellMtrlCountPlus()
    {
        count = Math.Min(count + 1, item.reward_amount);
        countLabel.Text = Numerals.Times(count);
    }

    public void SellMtrlCountMinus()
    {
        count = Math.Max(count - 1, 1);
        countLabel.Text = Numerals.Times(count);
    }

    public void OKBtnClick()
    {
        item.reward_amount = count;
        ToolTipCallback?.Invoke(item);
        count = 0;
        Node.SetActive(false);
    }
}
