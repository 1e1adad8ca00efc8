namespace Mewbury.Client.UI;

/// <summary>Sits on every opened screen: which one it is, its place on the stack, and the depths of its panels.</summary>
public sealed class QzUIPanelDepthScript : Component
{
    private readonly List<UIDynamicDepth> gDynamicDepthList = [];

    public int panelDepth;

    public e_UiPanel PanelType { get; set; }

    private int panelActiveIndex;

    /// <summary>The panel's place in the stack order, kept while it is open.</summary>
    public int PanelActiveIndex
    {
        get => panelActiveIndex;
        set => panelActiveIndex = value;
    }

    public void UiDepthSetting(int depth)
    {
        panelDepth = depth;
        Node.GetOrAdd<Panel>().Depth = depth;
        if (Node.Get<PanelDepthScript>() is { } depthScritp)
        {
            Run(UiDepthSettingCoroutine(depthScritp));
            return;
        }
        // Hidden panels count too: one that is shown later must not be left behind its own screen.
        foreach (var (i, panel) in Node.AllInChildren<Panel>(includeInactive: true).Index())
            panel.Depth = depth + DepthAboveScreen(panel, i);
        foreach (var follower in gDynamicDepthList.Where(follower => follower.Exists()))
            follower.SetDynamicDepth(depth);
    }

    public void AddDynamicDepth(UIDynamicDepth follower)
    {
        if (!gDynamicDepthList.Contains(follower))
            gDynamicDepthList.Add(follower);
    }

    // Inner panels stop one short of the next screen's depth, so that a screen with many of them is never drawn over
    // the screen opened above it.
    private int DepthAboveScreen(Panel panel, int order) =>
        PanelType switch
        {
            e_UiPanel.Conv => 200 + 100 * order,
            e_UiPanel.QzCash => 200 + 10 * order,
            _ => panel.Node.Name == "QuestScrollView" ? -1 : Math.Min(10 + 10 * order, PanelRules.DepthStep - 1),
        };

    private IEnumerator UiDepthSettingCoroutine(PanelDepthScript layout)
    {
        yield return null;
        layout.panelType = PanelType;
        layout.StartPanelDepthScript();
    }
}
