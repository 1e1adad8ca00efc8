namespace Mewbury.Client.Trade;

/// <summary>Held down, an icon of a trader's screen says where its material comes from; let go, the bubble goes.</summary>
public abstract class MaterialPressTip : Component
{
    public int gItemIdx;

    public void SetItemIdx(int material) => gItemIdx = material;

    /// <param name="press">The screen's answer to a press or release: the material, whether pressed, the icon.</param>
    /// <param name="heardOn">
    /// The control that hears the press, when the icon lies on a button: the button keeps its tap, and the bubble shows
    /// while it is held. Otherwise the icon hears it itself.
    /// </param>
    protected static T Bind<T>(Picture icon, T tip, Action<int, bool, Node> press, Node? heardOn = null)
        where T : MaterialPressTip
    {
        icon.Node.Add(tip);
        (heardOn ?? icon.Node).Listen().Pressed = (_, pressed) => press(tip.gItemIdx, pressed, icon.Node);
        return tip;
    }
}
