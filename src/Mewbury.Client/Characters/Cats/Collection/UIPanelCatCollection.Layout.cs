/*
 * Builds the collection screen: two tabs over a reused list, a help button, a hidden notice for
 * locked stories, and the theme book as a second window under the same root. It fills the fields
 * that StartUI and the tab code use, so it has to run before them.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatCollection
{
    public WrapList gWrapContent = null!;
    public Button gExplainBtn = null!;

    sCollectionTab[] gCollectionTabList = [];
    Node gStoryCheckObj = null!,
        listWindow = null!,
        bookWindow = null!;
    UIPanelCollectScript book = null!;

    [Template(PanelNames.Folder + nameof(UIPanelCatCollection))]
    Node Layout()
    {
        // Cats must stay first, since StartUI switches on tab 0 and sets the current type to CAT.
        gCollectionTabList =
        [
            TabFor(eCollectionType.CAT, Texts.CatsTab, "cat-face"),
            TabFor(eCollectionType.COSTUME, Texts.CatCostumes, "top-hat"),
        ];
        gWrapContent = VerticalList(660, _ => Assets.Instantiate(CollectionItem.gCollectionItemPath), gCreateCount);
        var window = Window(
            Texts.CatCollection,
            ExitBtnClick,
            Tabs([.. gCollectionTabList.Select(tab => tab.tabBtn)], gWrapContent),
            gExplainBtn = CatScreens.Help(ExplainBtnClick),
            gStoryCheckObj = Layer(Toast(Outlined(Texts.CatStoryLocked))).At(0, 0).Hidden()
        );
        book = new();
        Node root = Screen(listWindow = window, bookWindow = book.Layout().Hidden());
        // The list comes first, so that it gets the back key and hands it on.
        root.Add(this);
        root.Add(book);
        return root;
    }

    sCollectionTab TabFor(eCollectionType type, int caption, string icon)
    {
        var (tab, dot) = (Tab(caption, icon), Badge().Hidden());
        // A tab going off passes the current type, which TabClick ignores, so only the tab going
        // on changes the list.
        tab.Changed = () => TabClick(tab.Value ? type : gCurrentTabType);
        return new(type, tab.Holding(dot), dot);
    }

    sealed record sCollectionTab(eCollectionType tabType, Toggle tabBtn, Node dotObj);
}
