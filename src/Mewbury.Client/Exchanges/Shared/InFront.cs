namespace Mewbury.Client.Trade;

/// <summary>Puts a tooltip's layer in front of every list of the screen that holds it.</summary>
internal static class InFront
{
    const int Gap = 3;

    public static void Show(Node tooltip, Node screen)
    {
        var own = tooltip.Require<Panel>();
        own.Depth =
            screen.AllInChildren<Panel>(includeInactive: true).Where(panel => panel != own).Max(panel => panel.Depth)
            + Gap;
        tooltip.SetActive(true);
    }
}
