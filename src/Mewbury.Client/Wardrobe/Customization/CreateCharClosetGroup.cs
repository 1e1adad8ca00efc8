/*
 * Lets the player pick a head, a body and a coat for the cat being made, and passes each pick to
 * the screen's ChangeParts. Build makes the widgets; AddPresetList must then fill the lists before
 * StartCreateCharClosetGroup, which reads them to show the coats and open the head tab. A tab
 * change runs SelectTab, ShowPage and ShowOnTheCat in turn. What is marked or drawn as worn comes
 * from the screen's nowCustomList, which this class reads but does not change.
 */
namespace Mewbury.Client.Characters;

/// <summary>The closet of the creation: the offered hats or outfits of the chosen sex, and three coat colours.</summary>
public sealed class CreateCharClosetGroup : Element
{
    const int PageSize = 6;
    const int Columns = 3;
    const int SkinButtons = 3;
    const float SkinButtonSize = 92;
    const float SkinPictureSize = 74;
    const float Spacing = 10;
    static readonly Color Chosen = new(1, 200 / 255f, 0);

    public List<s_CharCustomData> presetList = [];
    public List<s_CharCustomData> itemHeadList = [],
        itemBodyList = [],
        itemSkinList = [];
    /// <summary>
    /// Holds the OutfitPart of the open tab; -1 stands for none, so the next SelectTab cannot take
    /// its tab for the open one and return early.
    /// </summary>
    public int nowSelectToggle = -1;
    /// <summary>
    /// Counts from 0 in ShowPage, and SelectTab sets it to 0 before it draws a page.
    /// </summary>
    public int pageIndex = 1;

    UIPanelCreateChar? screen;
    CustomItemPrefab[] cells = [];
    Button[] skinSelect = [];
    Picture[] skinPictures = [];
    Toggle toggleHead = null!,
        toggleBody = null!;
    Grid grid = null!;
    Flow closet = null!;

    List<int> NowCustomList => screen?.nowCustomList ?? [];

    public static Widget Build(out CreateCharClosetGroup closet, out Node skins)
    {
        closet = new CreateCharClosetGroup();
        var layout = closet.Layout(out skins);
        layout.Node.Add(closet);
        return layout;
    }

    /// <summary>The offered looks of a sex, and every offered coat whatever its sex.</summary>
    public void AddPresetList(List<s_CharCustomData> presets, int sex)
    {
        presetList = presets;
        itemHeadList = presets.FindAll(part => part.customType == OutfitPart.Head && part.sexType == sex);
        itemBodyList = presets.FindAll(part => part.customType == OutfitPart.Body && part.sexType == sex);
        itemSkinList = presets.FindAll(part => part.customType == OutfitPart.Skin);
    }

    public void StartCreateCharClosetGroup(UIPanelCreateChar owner)
    {
        screen = owner;
        for (int i = 0; i < skinSelect.Length; i++)
            skinSelect[i].Node.SetActive(i < itemSkinList.Count);
        // FindIndex answers -1 when no offered coat is worn, and ShowSkinChoice then marks no
        // button.
        ShowSkinChoice(itemSkinList.FindIndex(skin => NowCustomList.Contains(skin.customIndex)));
        nowSelectToggle = -1;
        // The step's own Next button has clicked: the tab that it opens on is chosen without a second click.
        SelectTab(OutfitPart.Head, toggleHead, clicks: false);
    }

    public void ToggleHeadClick() => SelectTab(OutfitPart.Head, toggleHead);

    public void ToggleBodyClick() => SelectTab(OutfitPart.Body, toggleBody);

    void SelectTab(int tab, Toggle toggle, bool clicks = true)
    {
        if (nowSelectToggle == tab)
            return;
        if (clicks)
            Sfx.Click();
        // The toggle is set silently because nowSelectToggle still holds the old tab here: a
        // notification would enter SelectTab again through TabChanged.
        toggle.Set(true, notify: false);
        (nowSelectToggle, pageIndex) = (tab, 0);
        ShowPage();
    }

    void ShowPage()
    {
        var list = nowSelectToggle == OutfitPart.Head ? itemHeadList : itemBodyList;
        var page = list.Skip(pageIndex * PageSize).Take(PageSize).ToList();
        for (int i = 0; i < cells.Length; i++)
        {
            bool shown = i < page.Count;
            cells[i].Node.SetActive(shown);
            if (!shown)
                continue;
            // The place goes in first, as StartCreateCharItem reads it, and HidePrice comes after,
            // as that fill turns the price band on.
            cells[i].place = i + 1;
            cells[i].StartCreateCharItem(page[i], NowCustomList.Contains(page[i].customIndex));
            cells[i].HidePrice();
            cells[i].ItemClickCallBack = ItemClick;
        }
        FitTo(page.Count);
        ShowOnTheCat();
    }

    /// <summary>The closet keeps only the rows that the page fills, so a short list leaves no empty half below it.</summary>
    void FitTo(int shown)
    {
        // Rounds up to whole rows: 4 parts give (4 + 2) / 3 = 2 rows, 6 also give 2, and an empty
        // page still keeps 1.
        var rows = Math.Max(1, (shown + Columns - 1) / Columns);
        // This local hides the field of the same name: it is the grid's widget, not the array of
        // cells.
        var cells = grid.Node.Require<Widget>();
        cells.Size = new(cells.Size.X, rows * grid.CellSize.Y - Spacing);
        grid.Reposition();
        closet.Refresh();
    }

    /// <summary>Each offered part is drawn on the cat being made, with the other parts it now wears.</summary>
    public void ShowOnTheCat()
    {
        var wardrobe = QzCharCustomizeManager.Instance;
        var wearing = NowCustomList.Select(wardrobe.GetCustomAllDataByCustomIndex).ToList();
        // Hidden cells are passed over, since they may still hold a part of an earlier page.
        foreach (var cell in cells.Where(cell => cell.Node.IsActive))
            cell.ShowOn(wearing);
        // Stops at the shorter of the two, so with fewer coats than buttons the spare pictures are
        // left alone.
        for (int i = 0; i < skinSelect.Length && i < itemSkinList.Count; i++)
            skinPictures[i].Texture = OutfitPictures.On(itemSkinList[i], wearing);
    }

    void ItemClick(s_CharCustomData part)
    {
        Sfx.Click();
        foreach (var cell in cells)
            cell.SelectSpriteEnable(cell.customData.customIndex == part.customIndex);
        screen?.ChangeParts(part);
    }

    void SkinSelect(int button)
    {
        if (button >= itemSkinList.Count)
            return;
        Sfx.Click();
        ShowSkinChoice(button);
        screen?.ChangeParts(itemSkinList[button]);
    }

    void ShowSkinChoice(int chosen)
    {
        for (int i = 0; i < skinSelect.Length; i++)
        {
            skinSelect[i].Node.Find("Select_Sprite")?.SetActive(i == chosen);
            skinSelect[i].Sprite?.Color = i == chosen ? Chosen : Color.White;
        }
    }

    Widget Layout(out Node skins)
    {
        toggleHead = Tab(Texts.HeadTab, onChange: () => TabChanged(toggleHead, ToggleHeadClick), group: 18);
        toggleBody = Tab(Texts.BodyTab, onChange: () => TabChanged(toggleBody, ToggleBodyClick), group: 18);
        cells = Many(PageSize, _ => CustomItemPrefab.Build());
        skinPictures = Many(SkinButtons, _ => Picture(SkinPictureSize));
        // The pictures must exist before the buttons, because SkinButton takes skinPictures[index]
        // as it is built.
        skinSelect = Many(SkinButtons, SkinButton);
        var skinRow = Row(20, Heading(Texts.SkinRow, 34), Row(18, [.. skinSelect])).Named("Coats");
        skins = skinRow.Node;
        grid = Shelf(Columns, Spacing, [.. cells.Select(cell => (Piece)cell.Node.Require<Widget>())]);
        var card = Card(Row(12, toggleHead, toggleBody), grid.Node.Require<Widget>(), skinRow)
            .Spaced(Spacing)
            .Named("Closet");
        closet = card.Node.Require<Flow>();
        closet.Hugs = true;
        return card;
    }

    static void TabChanged(Toggle toggle, Action select)
    {
        // Acts on a change to on, so a tab that is switched off does not select itself.
        if (toggle.Value)
            select();
    }

    Button SkinButton(int index)
    {
        var button = RoundButton("", Tone.Plain, () => SkinSelect(index), SkinButtonSize);
        skinPictures[index].At(0, 0).Node.SetParent(button.Node);
        // ShowSkinChoice finds this node by its name, so the two strings must stay the same.
        Selection().Named("Select_Sprite").Node.SetParent(button.Node);
        return button;
    }
}
