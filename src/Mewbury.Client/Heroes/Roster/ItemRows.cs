/*
 * Shows the player's stones and gear as scrolling lists with two cells to a row. SetHeroGroup on
 * either list stores the target node and the names of the methods to call, then Build cuts the
 * items into pairs and hands Show a callback that fills a row by its index. The row passes each
 * item on to a cell and hides a cell that has none. A click in a cell calls the stored method name
 * on the target, with the cell's own node as the argument.
 */
namespace Mewbury.Client.Characters;

/// <summary>A list of owned items two to a row, which recycles its rows as it scrolls.</summary>
public abstract class ItemRowsList<T> : WrapList
{
    /// <summary>
    /// Sets both how the items are cut and how many cells a row builds. The two must agree, since a
    /// row with fewer cells than its share of items would leave some out.
    /// </summary>
    public const int PerRow = 2;

    /// <summary>How many rows the list has at most.</summary>
    public const int childCount = 7;

    /// <summary>More rows than these make the list scroll.</summary>
    const int RowsInView = childCount - 3;

    public int createCount;
    public List<T[]> userDataListList = [];
    public Node? callBackObj;
    public int ui_depth;

    /// <summary>
    /// Target and depth are stored before anything is shown, because the fill callbacks of both
    /// lists read them from the fields.
    /// </summary>
    protected void Build(List<T> items, Node? target, int depth, Action<Node, T[], bool> fill)
    {
        (callBackObj, ui_depth) = (target, depth);
        // The last row may be short: five items give rows of 2, 2 and 1. No items give no rows.
        userDataListList = [.. items.Chunk(PerRow)];
        // Five items make 3 rows, so 3; twenty make 10, which is capped at 7.
        createCount = Math.Min(childCount, userDataListList.Count);
        // The callback captures this variable, not its value, so fills made while Show runs see
        // false and those made after it see true. Stones use the difference to clear their
        // selection only on the first fill.
        var built = false;
        Show(
            userDataListList.Count,
            (row, index) =>
            {
                fill(row, userDataListList[index], built);
            }
        );
        built = true;
        // Eight items make 4 rows and stay still; a ninth makes a fifth row and turns scrolling
        // on.
        View.Enabled = userDataListList.Count > RowsInView;
    }

    /// <summary>
    /// Empties what is shown only; userDataListList and createCount keep their last values.
    /// </summary>
    public void DeleteChild() => Show(0, (_, _) => { });

    protected IEnumerable<TCell> CellsOf<TCell>()
        where TCell : Component => Node.AllInChildren<TCell>();
}

/// <summary>The practice stones that the player owns.</summary>
public sealed class InnPowerItemManWrapContent : ItemRowsList<s_PowerItemInvenData>
{
    public string methode = "";

    public List<InnHeroPowerItemPrefabScript> Cells => [.. CellsOf<InnHeroPowerItemPrefabScript>()];

    public static InnPowerItemManWrapContent Build(float height) =>
        VerticalList<InnPowerItemManWrapContent>(height, _ => InnUIWrapPowerItemPrefabScript.Build(), childCount);

    public void SetHeroGroup(List<s_PowerItemInvenData> items, Node? target, string method, int depth)
    {
        // Must be set before Build, since filling a row reads the name from this field.
        methode = method;
        Build(
            items,
            target,
            depth,
            (row, pair, refreshing) =>
                row.Require<InnUIWrapPowerItemPrefabScript>()
                    .SetChildData(pair, callBackObj, methode, ui_depth, refreshing ? 1 : 0)
        );
    }
}

/// <summary>The gear that the player owns.</summary>
public sealed class InnWeaponManWrapContent : ItemRowsList<s_AccessoryInvenData>
{
    public string methode = "";
    public string methode_1 = "";

    public List<InnHeroWeaponPrefabScript> Cells => [.. CellsOf<InnHeroWeaponPrefabScript>()];

    public static InnWeaponManWrapContent Build(float height) =>
        VerticalList<InnWeaponManWrapContent>(height, _ => InnUIWrapWeaponPrefabScript.Build(), childCount);

    public void SetHeroGroup(List<s_AccessoryInvenData> items, Node? target, string use, string sell, int depth)
    {
        (methode, methode_1) = (use, sell);
        // The refresh flag is ignored here, because gear cells are filled the same way on the
        // first fill and on later ones.
        Build(
            items,
            target,
            depth,
            (row, pair, _) =>
                row.Require<InnUIWrapWeaponPrefabScript>().SetChildData(pair, callBackObj, methode, methode_1, ui_depth)
        );
    }
}

/// <summary>A row of two stones.</summary>
public sealed class InnUIWrapPowerItemPrefabScript : Element
{
    public InnHeroPowerItemPrefabScript[] childObj = [];

    public static InnUIWrapPowerItemPrefabScript Build()
    {
        InnUIWrapPowerItemPrefabScript row = new();
        // PerRow is the same for any type argument; int is there only to name the generic class.
        row.childObj = Many(ItemRowsList<int>.PerRow, _ => InnHeroPowerItemPrefabScript.Build());
        return Row(20, row.childObj).Node.Add(row);
    }

    public void SetChildData(
        IReadOnlyList<s_PowerItemInvenData> items,
        Node? target,
        string method,
        int depth,
        int type
    )
    {
        // Goes over the cells, not the items, so that a spare cell is reached and hidden: with one
        // item, cell 0 is filled and cell 1 goes dark.
        for (var i = 0; i < childObj.Length; i++)
        {
            childObj[i].SetActive(i < items.Count);
            if (i < items.Count)
                childObj[i].SetHeroIcon(type, items[i].item_index, items[i].item_count, target, method, depth);
        }
    }
}

/// <summary>A row of two pieces of gear.</summary>
public sealed class InnUIWrapWeaponPrefabScript : Element
{
    public InnHeroWeaponPrefabScript[] childObj = [];

    public static InnUIWrapWeaponPrefabScript Build()
    {
        InnUIWrapWeaponPrefabScript row = new();
        row.childObj = Many(ItemRowsList<int>.PerRow, _ => InnHeroWeaponPrefabScript.Build());
        return Row(20, row.childObj).Node.Add(row);
    }

    public void SetChildData(
        IReadOnlyList<s_AccessoryInvenData> items,
        Node? target,
        string use,
        string sell,
        int depth
    )
    {
        for (var i = 0; i < childObj.Length; i++)
        {
            // Set both ways each time, because a recycled row may have hidden its second cell for
            // an earlier, shorter share.
            childObj[i].SetActive(i < items.Count);
            if (i < items.Count)
                childObj[i].SetHeroIcon(0, items[i].accessor_index, target, use, sell, depth);
        }
    }
}

/// <summary>A stone in the list: its icon, grade, name, count and points.</summary>
public sealed class InnHeroPowerItemPrefabScript : Element
{
    const float Width = 430;
    const float Height = 150;

    public Sprite itemSpriteBG = null!;
    public Sprite itemSprite = null!;
    public Label itemGradeLabel = null!;
    public Label itemNameLabel = null!;
    public Label itemCountLabel = null!;
    public Node selectBox = null!;
    public Label atkLabel = null!;
    public int powerItemIndex;
    public int powerItemCount;
    public Node? callBackObj;
    public string methode_UseClick = "";

    public static InnHeroPowerItemPrefabScript Build()
    {
        InnHeroPowerItemPrefabScript cell = new();
        var icon = Stack(
            cell.itemSpriteBG = Sprite(Skin.Tile, 120, 120).Tinted(Theme.Sky),
            cell.itemSprite = Icon(size: 90),
            (cell.itemCountLabel = Lettering(size: 28)).At(Pivot.BottomRight, -6, 4)
        );
        var facts = Column(
            2,
            cell.itemNameLabel = Heading(size: 30).Sized(250, 40).Left(),
            cell.itemGradeLabel = Note().Sized(250, 34).Left(),
            cell.atkLabel = Amount(size: 30).Sized(250, 38).Left()
        );
        return Card(Row(16, icon, facts))
            .Sized(Width, Height)
            .Holding(cell.selectBox = Selection().Hidden())
            .Tap(cell.OnClick)
            .Node.Add(cell);
    }

    /// <summary>
    /// Type 0 clears the selection box, while any other type leaves it as it is, so a refill in
    /// scrolling does not touch it.
    /// </summary>
    public void SetHeroIcon(int type, int index, int count, Node? target, string method, int depth)
    {
        (powerItemIndex, powerItemCount, callBackObj, methode_UseClick) = (index, count, target, method);
        // The fields above have already changed by now, but the pictures and texts keep what they
        // showed before.
        if (index <= 0)
            return;
        var row = GameDataManager.Instance.PowerItemDataByIndex(index);
        itemSprite.SpriteName = row.icon_name;
        // GradeText counts on from the first grade's text, so the five need consecutive numbers:
        // grade 3 reads StoneGrade1 + 2.
        itemGradeLabel.Text = GradeText(row.grade);
        itemNameLabel.Text = row.name;
        itemCountLabel.Text = Numerals.Times(count);
        atkLabel.Text = $"+{Numerals.Grouped(row.point)}";
        if (type == 0)
            selectBox.SetActive(false);
    }

    /// <summary>The words for a stone's grade; grades beyond the fifth have none.</summary>
    public static string GradeText(int grade) => grade is >= 1 and <= 5 ? Lang.Text(Texts.StoneGrade1 + grade - 1) : "";

    public void SetSelectBox(bool value) => selectBox.SetActive(value);

    /// <summary>
    /// Changes this cell alone. A later fill of the row shows the count held in the list's own pair
    /// again, so that must change too if the new count is to last.
    /// </summary>
    public void ChangeItemCount(int count)
    {
        powerItemCount = count;
        itemCountLabel.Text = Numerals.Times(count);
    }

    public void OnClick()
    {
        Sfx.Click();
        // Without a target, the click makes its sound and does nothing more.
        callBackObj.OrNull()?.Call(methode_UseClick, Node);
    }
}

/// <summary>A piece of gear in the list, with buttons to give it to the cat or to sell it.</summary>
public sealed class InnHeroWeaponPrefabScript : GearBoxBase
{
    const float Width = 430;
    const float Height = 150;

    public Label weaponNameLabel = null!;

    public static InnHeroWeaponPrefabScript Build()
    {
        InnHeroWeaponPrefabScript cell = new();
        var icon = Stack(
            cell.weaponSpriteBG = Sprite(Skin.Tile, 110, 110).Tinted(Theme.Sand),
            cell.weaponSprite = Icon(size: 80),
            cell.Marks(4)
        );
        var facts = Column(
            4,
            cell.weaponNameLabel = Heading(size: 28).Sized(260, 38).Left(),
            cell.atkLabel = Amount(size: 28).Sized(260, 36).Left(),
            Row(
                8,
                SmallButton(Texts.TrainUse, Tone.Go, cell.ClickWeaponUse).Wide(124).Named("UseGear"),
                SmallButton(Texts.TrainSell, Tone.Plain, cell.ClickWeaponSell).Wide(124).Named("SellGear")
            )
        );
        return Card(Row(14, icon, facts)).Sized(Width, Height).Node.Add(cell);
    }

    public void SetHeroIcon(int type, int index, Node? target, string use, string sell, int depth)
    {
        (callBackObj, methode_UseClick, methode_SellClick) = (target, use, sell);
        // When ShowGear gives no row, the name label keeps its former text.
        if (ShowGear(index) is { } row)
            weaponNameLabel.Text = row.name;
    }

    public void GradeMarkReposition(int grade) => GradeMarks.Show(marks, grade, MarkSpacing);

    public void ClickWeaponUse() => Press("ClickWeaponUse", methode_UseClick);

    public void ClickWeaponSell() => Press("ClickWeaponSell", methode_SellClick);

    /// <summary>
    /// Shared by both buttons: a press that the tutorial gate refuses makes no sound and calls
    /// nothing.
    /// </summary>
    void Press(string key, string method)
    {
        // Joins the gear's index to the button's name, so index 12 gives "ClickWeaponUse12". It is
        // built before the call, so the report below names the same gear even if the call refills
        // this cell.
        key += weaponIndex;
        if (!TutorialGate.Allows(key))
            return;
        Sfx.Click();
        callBackObj.OrNull()?.Call(method, Node);
        // Reported only after the target's method has returned, so a method that throws leaves the
        // press unreported.
        TutorialGate.Report(key);
    }
}
