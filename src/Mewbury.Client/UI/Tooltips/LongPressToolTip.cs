namespace Mewbury.Client.UI;

/// <summary>Asks for a hero's tooltip while the hero's icon is held down.</summary>
public sealed class LongPressToolTip : Component, ILongPressHandler, IPressHandler
{
    public delegate void ActiveToolTip(Node icon, int heroIndex, bool active);

    public ActiveToolTip? ActiveTooltipCallback;
    public int heroUserIndex;

    public void SetHeroUserIndex(int index) => heroUserIndex = index;

    public void OnLongPress() => Ask(active: true);

    public void OnPress(bool pressed)
    {
        if (!pressed)
            Ask(active: false);
    }

    private void Ask(bool active)
    {
        if (heroUserIndex > 0)
            ActiveTooltipCallback?.Invoke(Node, heroUserIndex, active);
    }
}

/// <summary>Hides a tooltip when this node is clicked.</summary>
public sealed class TradeToolTipOff : Component, IClickHandler
{
    public Node? toolTipObj;

    public void OnClick() => toolTipObj.OrNull()?.SetActive(false);
}
