namespace Mewbury.Client.Trade;

/// <summary>Held down, an icon of a trader's screen says where its material comes from; let go, the bubble goes.</summary>
public abstract class MaterialPressTip : Component
{
    public int gItemIdx;

    public void SetItemIdx(int material) => gItemIdx = material;

    /// <param name="press">The screen's answer to a press or release: the material, whether pressed, the icon.</param>
    protected static T Bind<T>(Picture icon, T tip, Action<int, bool, Node> press)
        where T : MaterialPressTip
    {
        icon.Node.Add(tip);
        icon.Node.Listen().Pressed = (_, pressed) => press(tip.gItemIdx, pressed, icon.Node);
        return tip;
    }
}
