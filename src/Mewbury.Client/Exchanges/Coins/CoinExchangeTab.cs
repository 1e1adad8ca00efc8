/*
 * Shows one trader's tab as two faces in one box, one for off and one for on, with a single tap
 * area round both. Initialise gives both faces the same icon and starts with the off face; Select
 * then shows one and hides the other. The panel reads the icon's name back from activeIcon for the
 * picture beside its total.
 */
namespace Mewbury.Client.Trade;

/// <summary>The tab of one trader, showing the charm that it pays.</summary>
public sealed class CoinExchangeTab : Component
{
    public const string Path = PanelNames.SharedFolder + "CoinExchangeTab";
    const float Width = 150;
    const float Height = 104;
    const float IconSize = 76;

    public Sprite defaultIcon = null!,
        defaultSet = null!,
        activeIcon = null!,
        activeSet = null!;
    public Button button = null!;

    /// <summary>
    /// No flag is kept: the face on show is the state.
    /// </summary>
    public bool IsActiveTab => activeSet.Node.IsActive;

    [Template(Path)]
    static Node Layout()
    {
        var tab = new CoinExchangeTab();
        var face = Box(
                Width,
                Height,
                tab.defaultSet = Sprite(Skin.TabOff, Width, Height).Holding(tab.defaultIcon = Icon("", IconSize)),
                tab.activeSet = Sprite(Skin.TabOn, Width, Height).Holding(tab.activeIcon = Icon("", IconSize))
            )
            .Tap(out tab.button);
        return face.Node.Add(tab).Node;
    }

    public void Initialise(string iconName, Action onClick)
    {
        (defaultIcon.SpriteName, activeIcon.SpriteName) = (iconName, iconName);
        button.Clicked = onClick;
        Select(false);
        Node.SetActive(true);
    }

    public void Select(bool active)
    {
        activeSet.SetActive(active);
        defaultSet.SetActive(!active);
    }
}
