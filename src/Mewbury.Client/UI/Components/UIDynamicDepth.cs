namespace Mewbury.Client.UI;

/// <summary>Keeps a nested panel a fixed number of steps above its screen.</summary>
public sealed class UIDynamicDepth : Component
{
    private const int DepthPerStep = 10;

    public int gDepthNum = -1;

    private Panel? gUIPanel;

    public void SetDynamicDepth(int panelDepth) =>
        (gUIPanel ??= Node.Require<Panel>()).Depth = panelDepth + gDepthNum * DepthPerStep;

    protected override void OnFirstFrame()
    {
        if (gDepthNum < 0)
            Debug.LogError($"DepthNum is odd number : {gDepthNum}");
        else if (Node.GetInParents<QzUIPanelDepthScript>() is { } screen)
        {
            gUIPanel = Node.Require<Panel>();
            screen.AddDynamicDepth(this);
            SetDynamicDepth(screen.panelDepth);
        }
    }
}

/// <summary>Puts the listed panels just above their screen, half a second after it opens.</summary>
public sealed class PanelDepthScript : Component
{
    private const float DelaySeconds = 0.5f;

    public Panel[] childPanel = [];
    public e_UiPanel panelType;

    public void StartPanelDepthScript() => After(DelaySeconds, Spread);

    protected override void OnFirstFrame() => StartPanelDepthScript();

    private void Spread()
    {
        foreach (var (i, panel) in childPanel.Index())
            panel.Depth = Node.Require<Panel>().Depth + i + 1;
    }
}
