namespace Mewbury.Client.Production;

public sealed partial class PopupV3HeroScroll
{
    Toggle exceptToggle = null!;
    Toggle skillToggle = null!;

    /// <summary>The marks that say whether each filter is on: a tick, or a faint one.</summary>
    Node gExceptOnObj = null!;
    Node gExceptOffObj = null!;
    Node gSkillOnObj = null!;
    Node gSkillOffObj = null!;

    /// <summary>The skill filter with its caption.</summary>
    Node gSkillObj = null!;
    Button gPopupButton = null!;
    Node gDropDownBoxObj = null!;
    Node gNotiGroup = null!;

    /// <summary>
    /// The faint places of the cats' cards that a few cats leave free, so that one cat reads as the first of the
    /// picker's rows rather than a card alone in the well.
    /// </summary>
    FreeCells freePlaces = null!;
    Node gGachaGroup = null!;
    Node gGuideGroup = null!;
    Label gPopupLabel = null!;

    /// <summary>The entries of the sort menu, one for each order; the chosen order's is lit.</summary>
    Button[] sortEntries = [];

    /// <summary>The names of the sort orders, by index: by grade twice, then by rarity twice.</summary>
    readonly List<string> gPopupNameList = [.. Enumerable.Range(0, SortChoices.Count).Select(SortName)];

    /// <summary>The list with its filters, for a picker's layout.</summary>
    public static PopupV3HeroScroll Build(Action<V3HeroItem, int> onTap)
    {
        var list = Replacing<PopupV3HeroScroll>(
            HorizontalList(1560, _ => Column(12, Many(PerColumn, _ => V3HeroItem.Build(onTap))))
        );
        list.CacheScrollView();
        var column = list.Node.Children[0];
        list.freePlaces = list.mScroll.OutlineFreeCells(
            column,
            (list.Node.LocalPosition + column.LocalPosition).AsVector2(),
            list.itemSize
        );
        list.Holding(list.gNotiGroup = list.EmptyNotice().At(0, 0));
        Column(14, list.Filters(), list)
            .Holding(list.gDropDownBoxObj = list.SortMenu().At(Pivot.TopRight, 0, -80).Hidden());
        return list;
    }

    Widget Filters()
    {
        var filters = Row(
            40,
            exceptToggle = Filter(Texts.OnlyFreeCats, ExceptCatBtnClick, out gExceptOnObj, out gExceptOffObj),
            skillToggle = Filter(Texts.OnlySkilledCats, SkillCatBtnClick, out gSkillOnObj, out gSkillOffObj),
            Space(),
            gPopupButton = SmallButton(Texts.SortByRarity, Tone.Info, OnClickPopupButton, Skin.Up)
                .Named("Sort")
                .Wide(250)
        );
        (gPopupLabel, gSkillObj) = (gPopupButton.Label, skillToggle.Node);
        return filters;
    }

    /// <summary>A checkbox whose box stays empty while it is off, so that it never looks ticked.</summary>
    static Toggle Filter(int text, Action onChange, out Node on, out Node off)
    {
        var toggle = Checkbox(text, onChange);
        on = toggle.OnMark!;
        off = Spot("Off").Node;
        off.SetParent(on.Parent);
        toggle.OffMark = off;
        return toggle;
    }

    /// <summary>The orders as the cat roster's sort box shows them: each its name beside its arrow.</summary>
    Panel SortMenu() =>
        Layer(Plate(sortEntries = SortChoices.Entries(250, OnClickPopupListButton, SortChoices.Arrows.Swapped)));

    Panel EmptyNotice() =>
        Layer(
            Column(
                24,
                Icon(Skin.Paw, 140).Tinted(Theme.Biscuit),
                Note(Texts.NoCatsToPick, 36),
                Stack(
                    gGachaGroup = Button(Texts.FindMoreCats, Tone.Info, GachaBtnClick),
                    gGuideGroup = Button(Texts.BuildCatHouse, Tone.Info, GuideBtnClick).Hidden()
                )
            )
        );
}
