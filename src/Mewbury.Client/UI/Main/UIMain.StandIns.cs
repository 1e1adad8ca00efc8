namespace Mewbury.Client.UI;

// A window that keeps the player's balances in the screen's corner stands in for the main screen's player plate and
// counters while it is open: shown dimmed under the window's own, they would peek out around them and tell the
// balances twice.
public sealed partial class UIMain
{
    /// <summary>The balances that windows show in the corner, while they are shown.</summary>
    public sealed class CornerBalances
    {
        internal readonly HashSet<Component> Shown = [];

        public static CornerBalances Current => World.Current.State<CornerBalances>();

        public void Show(Component balances, bool isShown)
        {
            if (isShown)
                Shown.Add(balances);
            else
                Shown.Remove(balances);
        }
    }

    bool isStoodInFor;

    /// <summary>What a window's corner balances stand in for.</summary>
    Node[] StoodInFor => [expObj, happyPointGObj, populationGObj, gGoldCashBackTrf];

    void GiveWayToCornerBalances()
    {
        bool isCovered = CornerBalances.Current.Shown.Count > 0;
        if (isCovered == isStoodInFor)
            return;
        isStoodInFor = isCovered;
        foreach (var node in StoodInFor)
            node.Require<Widget>().Alpha = isCovered ? 0 : 1;
    }
}
