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

        /// <summary>
        /// Whether a window shows the balances in the corner now, however faintly; a window kept open but faded out
        /// while the town is edited, as the building shop is, shows none.
        /// </summary>
        public bool IsAnyShown
        {
            get
            {
                foreach (var balances in Shown)
                    if (balances.Node.ShownAlpha() > 0)
                        return true;
                return false;
            }
        }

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
        bool isCovered = CornerBalances.Current.IsAnyShown;
        if (isCovered == isStoodInFor)
            return;
        isStoodInFor = isCovered;
        foreach (var node in StoodInFor)
            node.Require<Widget>().Alpha = isCovered ? 0 : 1;
    }
}
