/*
 * Builds the node tree of UIState and fills the fields that its other methods use; ShowParts
 * decides later which of the parts are seen.
 */
namespace Mewbury.Client.Town;

public partial class UIState
{
    [Template(PanelNames.SharedFolder + "UIState")]
    Node Layout()
    {
        var panel = Layer(
            houseInfo = Plate(
                    Row(autoTaskMtrl = Icon(size: 64), autoTaskName = Heading(size: 34)),
                    autoTaskSlider = Gauge(300)
                )
                .At(0, 0),
            productSlot = ProductSlot.Build(),
            centerButton = Action("centerButton", "hammer-and-wrench", Tone.Warm, Product),
            control = Spot(
                "control",
                moveButton = Action("moveButton", "raised-hand", Tone.Info, Reposition),
                upgradeButton = Action("upgadeButton", Skin.Up, Tone.Go, Upgrade),
                infoButton = Action("infoButton", "magnifying-glass-tilted-left", Tone.Info, Info)
            )
        );
        taskTime = autoTaskSlider.Label;
        panel.Depth = 900;
        return panel.Node;
    }

    /// <summary>
    /// The name matters: UITouchState looks it up in OverlayWidgets and then leaves the overlays
    /// open. It must match that list letter for letter.
    /// </summary>
    static Button Action(string name, string icon, Tone tone, Action onClick) =>
        RoundButton(icon, tone, onClick, 100).Named(name).With(out UITouchState _).At(0, 0);
}
