namespace Mewbury.Client.UI;

// Menus of an earlier main screen, which no button opens any more. Each is made when it is first asked for.
public sealed partial class UIMain
{
    const string PortalList = "UIPanelPotalPd";

    public void UIPanelPotal()
    {
        if (!IsBusy)
            ShowChild(PortalList).GetInChildren<PotalScroll>()!.StartPotalScroll();
    }

    public void UIPanelHeroBuy(Node hero)
    {
        if (!IsBusy)
            ShowChild("UIPanelHeroBuy").GetInChildren<HeroScroll>()?.StartBuying(hero);
    }

    public void UIPanelHeroInven(Node hero)
    {
        if (!IsBusy)
            ShowChild("UIPanelHeroInven").GetInChildren<HeroInvenScroll>()?.StartInventory(hero);
    }

    public void UIPanelPopup() => ShowChild("UIPanelPopup");

    [Template(PanelNames.Folder + PortalList)]
    static Node PortalListLayout()
    {
        var list = VqScroll.Replacing<PotalScroll>(
            VerticalList(600, _ => Row(Many(PotalScroll.MapsPerRow, _ => PotalItem.Build())))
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
