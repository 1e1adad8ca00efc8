namespace Mewbury.Client.Characters;

/// <summary>A tab of the hero hotel: the draws, the cats for sale, or one event draw.</summary>
public sealed class HeroHotelToggleScript : Component
{
    const int TabGroup = 19;
    const float TabWidth = 276;
    const float CaptionMargins = 44;
    const float CaptionHeight = 62;

    public Toggle toggle = null!;
    public Label frontLabel = null!;
    public Label backLabel = null!;
    public Node? newMarkObj;
    public UIPanelHeroHotelScript? mainScript;
    public UIPanelHeroHotelScript.e_HeroHotelToggleType toggleType;
    public int eventGachaIndex;

    /// <summary>A tab in the row of tabs, one of a group of which one is on.</summary>
    public static HeroHotelToggleScript Build()
    {
        var toggle = Tab("", onChange: null, group: TabGroup).Wide(TabWidth);
        // The name of an event draw can be long: it takes two lines before it shrinks.
        toggle.Label.Sized(TabWidth - CaptionMargins, CaptionHeight).Overflow = Overflow.Shrink;
        var mark = Badge().Hidden();
        toggle.Node.Require<Widget>().Holding(mark);
        var tab = toggle.Node.Add<HeroHotelToggleScript>();
        (tab.toggle, tab.frontLabel, tab.backLabel, tab.newMarkObj) = (toggle, toggle.Label, toggle.Label, mark.Node);
        toggle.Changed = tab.ToggleChange;
        toggle.Button.Clicked += ClickToggleSound;
        toggle.Node.SetActive(false);
        return tab;
    }

    public void SetToggle(
        string caption,
        UIPanelHeroHotelScript hotel,
        UIPanelHeroHotelScript.e_HeroHotelToggleType kind,
        int eventIndex
    )
    {
        frontLabel.Text = backLabel.Text = caption;
        (mainScript, toggleType, eventGachaIndex) = (hotel, kind, eventIndex);
    }

    public void SetNewMark(bool shown) => newMarkObj?.SetActive(shown);

    static void ClickToggleSound() => Sfx.Click();

    void ToggleChange()
    {
        if (!toggle.Value)
            return;
        mainScript ??= Node.GetInParents<UIPanelHeroHotelScript>();
        switch (toggleType)
        {
            case UIPanelHeroHotelScript.e_HeroHotelToggleType.BASIC:
                mainScript?.StartGachaTap();
                break;
            case UIPanelHeroHotelScript.e_HeroHotelToggleType.HERO_BUY:
                mainScript?.StartSellHeroTap();
                break;
            default:
                mainScript?.StartEventGachaTap(eventGachaIndex);
                break;
        }
    }
}
