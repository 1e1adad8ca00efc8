namespace Mewbury.Client.Social;

/// <summary>Picks one of the player's trinkets to put in the guild's warehouse.</summary>
public sealed class UIPanelGuildDonationAccessoryScript : ClosablePanel
{
    /// <summary>Two trinkets to a line, as the list is wide enough for: a narrower list cut the second one off.</summary>
    const int PerLine = 2;
    const float ListWidth = 1000;
    const float HalvesGap = 20;
    const float SlideSeconds = 0.25f;

    public UIPopupWare.ItemDataDelegate? UIPopupWareCallback;
    public int selectItemIndex;
    Grid grid = null!;
    Label subTitle = null!,
        accessoryCombatPoint = null!;
    Sprite accessoryIcon = null!,
        iconBack = null!;
    Button sellBtnObj = null!;
    Node sub = null!;

    /// <summary>Where the two halves stand side by side, with a trinket chosen.</summary>
    float rest;

    [Template(PanelNames.Folder + "UIPanelGuildDonationAccessory")]
    static Node Layout()
    {
        var screen = new UIPanelGuildDonationAccessoryScript();
        screen.grid = ScrollGrid(
            ListWidth,
            420,
            new(GuildInvenAccessoryPrefabScript.Width + 16, GuildInvenAccessoryPrefabScript.Height + 16)
        );
        var sub = Card(
            screen.iconBack = Sprite("", 140, 140).Holding(screen.accessoryIcon = Icon("", 110).At(0, 0)),
            screen.subTitle = Heading(),
            screen.accessoryCombatPoint = Amount(""),
            screen.sellBtnObj = Button(Texts.PickerGuildConfirm, Tone.Go)
        );
        screen.sub = sub.Node;
        var dialog = Popup(
            Texts.PickerGuildTitle,
            1400,
            screen.ExitBtnClick,
            Row(HalvesGap, screen.grid, sub.Hidden())
        );
        return dialog.Node.Add(screen).Node;
    }

    public void StartGuildDonationAccessoryScript()
    {
        grid.PerLine = PerLine;
        rest = sub.Parent!.LocalPosition.X;
        ItemListEdit();
        sub.Parent!.Get<PositionTween>()?.Finish();
    }

    public void ItemListEdit()
    {
        selectItemIndex = 0;
        ShowSub(false);
        foreach (var child in grid.Node.Children.ToList())
        {
            child.SetActive(false);
            child.Destroy();
        }
        var template = UIPanelGuildInvenScript.GetWeaponPrefab();
        foreach (var owned in UserDataManager.Instance.userAccessoryInvenList)
        {
            var view = template.Instantiate(grid.Node).Require<GuildInvenAccessoryPrefabScript>();
            view.StartGuildInvenAccessoryPrefabScript(
                GameDataManager.Instance.AccessoryDataByIndex(owned.accessor_index)
            );
            int index = owned.accessor_index;
            view.button.Clicked = () => ItemClick(index);
        }
        grid.OutlineFreeCells();
        grid.Reposition();
    }

    /// <summary>
    /// Shows or hides the chosen trinket's half. Without it the list slides to the middle of the popup, where it stood
    /// at the left beside an empty half; with it the list slides back to make room.
    /// </summary>
    void ShowSub(bool shown)
    {
        sub.SetActive(shown);
        var halves = sub.Parent!;
        var aside = shown ? 0 : (sub.Require<Widget>().Size.X + HalvesGap) / 2;
        halves.MoveTo(halves.LocalPosition with { X = rest + aside }, SlideSeconds).Ease = Ease.Out;
    }

    void ItemClick(int index)
    {
        selectItemIndex = index;
        ShowSub(index != 0);
        if (index == 0)
            return;
        var row = GameDataManager.Instance.AccessoryDataByIndex(index);
        subTitle.Text = row.name ?? "";
        accessoryCombatPoint.Text = $"+{Numerals.Grouped(row.point)}";
        accessoryIcon.SpriteName = row.img ?? "";
        iconBack.SpriteName = $"item_bg_{row.grade}";
        sellBtnObj.Clicked = () => SellBtnClick(index);
    }

    void SellBtnClick(int index)
    {
        UserDataManager.Instance.SubAccessoryInvenList(index);
        ItemListEdit();
        UIPopupWareCallback?.Invoke(new s_RewardItemData(e_RewardType.Accessory, index, 1, ""));
    }
}
