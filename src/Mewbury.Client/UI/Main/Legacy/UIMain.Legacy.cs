namespace Mewbury.Client.UI;

// Menus of an earlier main screen, which no button opens any more. Each is made when it is first asked for.
public sealed partial class UIMain
{
    const string PortalList = "UIPanelPotalPd";
    public const string SideMenuPath = PanelNames.Folder + "UIPanelMenuItems";

    public void UIPanelPotal()
    {
        if (!IsBusy)
            ShowChild(PortalList).GetInChildren<PotalScroll>()!.StartPotalScroll();
    }

    public void UIPanelHeroBuy(Node hero)
    {
        if (!IsBusy)
            ShowChild(OlderHeroListLayouts.Shop).GetInChildren<HeroScroll>()?.StartBuying(hero);
    }

    public void UIPanelHeroInven(Node hero)
    {
        if (!IsBusy)
            ShowChild(OlderHeroListLayouts.Inventory).GetInChildren<HeroInvenScroll>()?.StartInventory(hero);
    }

    public void UIPanelPopup() => ShowChild("UIPanelPopup");

    public void HideOlderHeroList(string name) => HideChild(name);

    /// <summary>The side menu that slid out from the right edge, with the clock in the top left corner.</summary>
    [Template(SideMenuPath)]
    static Node SideMenuLayout()
    {
        var clock = Text("", 30).Named("NowTime");
        clock.Node.Add<NowTimeDisplay>().NowTimeLabel = clock;
        var items = Plate(
            Row(
                16,
                MenuButton("open-book", Texts.MainQuests, () => Current.QuestBtnClick(), MenuSize),
                MenuButton("hammer", Texts.MainBuild, () => Current.UIPanelBuilding(), MenuSize)
            )
        );
        var menu = new MenuItems();
        var face = Disc(RoundSize, Icon("backpack", RoundSize * 0.62f)).Named("backpack");
        var opener = Choice(face, () => menu.ClickMenu(), group: 0);
        (menu.MenuBtn, menu.MenuItem) = (opener, items.Node);
        items.Node.LocalPosition = menu.oriMovePos;
        // The menu hangs on the right edge: closed it lies beyond it, open it covers the right of the screen.
        var side = Box(0, 0, items, opener.Node.Require<Widget>().At(-RoundSize, 0))
            .At(UiRoot.DesignSize.X / 2, 0)
            .FollowingEdge(Pivot.Right);
        side.Node.Add(menu);
        var clockPlate = Plate(Row(10, Icon("alarm-clock", 44), clock)).Hug();
        return Box(UiRoot.DesignSize.X, UiRoot.DesignSize.Y, side, clockPlate.Edge(Pivot.TopLeft, 40, -40)).Node;
    }

    [Template(PanelNames.Folder + PortalList)]
    static Node PortalListLayout()
    {
        var list = VqScroll.Replacing<PotalScroll>(
            VerticalList(500, _ => Row(Many(PotalScroll.MapsPerRow, _ => PotalItem.Build())))
        );
        var window = Window(Texts.MainPortals, () => Current.HideChild(PortalList), list);
        return window.Named(PortalList).With(out PotalCont _);
    }

    Node ShowChild(string name)
    {
        State.activeFullUI = true;
        var child = Node.Find(name) ?? Assets.Instantiate(PanelNames.Folder + name, Node);
        child.Name = name;
        child.SetActive(true);
        return child;
    }

    void HideChild(string name)
    {
        Node.Find(name)?.SetActive(false);
        State.activeFullUI = false;
    }
}
